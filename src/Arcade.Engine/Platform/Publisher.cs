namespace Arcade.Engine;

/// <summary>The publishing SDK the game reports level events to; a stand-in on the desktop.</summary>
public interface IPublisherSdk
{
    void Initialize();

    /// <summary>Raised once, on the main thread, from <see cref="Poll"/> (phase 14).</summary>
    event Action Ready;

    bool IsReady { get; }
    void LevelStarted(long level);
    void LevelCompleted(long level);
    void LevelFailed(long level);

    /// <summary>Called by the frame loop in phase 14.</summary>
    void Poll();
}

public enum PublisherEventKind { Started, Completed, Failed }

public readonly record struct PublisherEvent(PublisherEventKind Kind, long Level);

/// <summary>The Ready timing shared by the stand-ins.</summary>
public abstract class PublisherSdkBase : IPublisherSdk
{
    private bool _initialized;
    private int _pollsSinceInitialize;

    /// <summary>
    /// When Ready is raised: 0 = inside <see cref="Initialize"/>, n ≥ 1 = at the n-th <see cref="Poll"/> after it
    /// (1, the default, is the first frame's phase 14), -1 = never.
    /// </summary>
    public int ReadyAfterFrames { get; set; } = 1;

    public event Action? Ready;

    public bool IsReady { get; private set; }

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        OnInitialize();
        if (ReadyAfterFrames == 0) RaiseReady();
    }

    public void Poll()
    {
        if (!_initialized || IsReady || ReadyAfterFrames < 0) return;
        _pollsSinceInitialize++;
        if (_pollsSinceInitialize >= ReadyAfterFrames) RaiseReady();
    }

    public void LevelStarted(long level) => OnLevelEvent(PublisherEventKind.Started, level);
    public void LevelCompleted(long level) => OnLevelEvent(PublisherEventKind.Completed, level);
    public void LevelFailed(long level) => OnLevelEvent(PublisherEventKind.Failed, level);

    protected virtual void OnInitialize() { }

    protected abstract void OnLevelEvent(PublisherEventKind kind, long level);

    private void RaiseReady()
    {
        IsReady = true;
        var handlers = Ready;
        if (handlers == null) return;
        // One listener that throws must not keep the others from hearing Ready.
        foreach (var handler in handlers.GetInvocationList().Cast<Action>())
        {
            try { handler(); }
            catch (Exception e) { Log.Exception(e, "Publisher.Ready listener"); }
        }
    }

    protected static string Describe(PublisherEventKind kind, long level) => kind switch
    {
        PublisherEventKind.Started => $"Publisher: level started {level}",
        PublisherEventKind.Completed => $"Publisher: level completed {level}",
        _ => $"Publisher: level failed {level}",
    };
}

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
            string? folder = Path.GetDirectoryName(Path.GetFullPath(EventsFile));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.AppendAllText(EventsFile, line + "\n", LogFormat.Utf8NoBom);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Once("Publisher.EventsFile", LogLevel.Warning, $"Publisher: could not write '{EventsFile}' ({e.Message})");
        }
    }
}

public sealed class RecordingPublisherSdk : PublisherSdkBase
{
    public List<PublisherEvent> Events { get; } = new();

    public int InitializeCount { get; private set; }

    protected override void OnInitialize() => InitializeCount++;

    protected override void OnLevelEvent(PublisherEventKind kind, long level) => Events.Add(new PublisherEvent(kind, level));
}

public static class Publisher
{
    private static IPublisherSdk _current = new LogPublisherSdk();

    public static IPublisherSdk Current
    {
        get => _current;
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }
}
