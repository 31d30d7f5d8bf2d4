/*
 * Writes initialization and level events to the log, and also appends each level event's line to
 * the events file when one is set.
 */
namespace Arcade.Engine;

/// <summary>Logs one line per call, and appends the level events to an events file when one is given.</summary>
public sealed class LogPublisherSdk : PublisherSdkBase
{
    public string? EventsFile { get; }

    public LogPublisherSdk(string? eventsFile = null) => EventsFile = eventsFile;

    protected override void OnInitialize() => Log.Info("Publisher: initialize");

    protected override void OnLevelEvent(PublisherEventKind kind, long level)
    {
        string line = Describe(kind, level);
        Log.Info(line);
        if (EventsFile == null) return;
        try
        {
            // AppendAllText creates a missing file but not its folder, so the folder is ensured
            // before each append.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(EventsFile));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.AppendAllText(EventsFile, line + "\n", LogFormat.Utf8NoBom);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The fixed key limits this to one warning until Log.ResetOnce, while later events
            // still try the file.
            Log.Once("Publisher.EventsFile", LogLevel.Warning, $"Publisher: could not write '{EventsFile}' ({e.Message})");
        }
    }
}
