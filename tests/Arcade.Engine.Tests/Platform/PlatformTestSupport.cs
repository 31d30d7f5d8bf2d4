namespace Arcade.Engine.Tests.PlatformServices;

/// <summary>
/// The platform fronts (Log, Prefs, Random, Clock, Platform, Publisher) are process-wide statics, so
/// the tests that change them run alone, after the parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlatformStaticsCollection
{
    public const string Name = "Platform statics";
}

/// <summary>A fresh folder under the system temp folder, deleted at the end of the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "arcade-tests-" + Guid.NewGuid().ToString("N"));

    public TempFolder() => Directory.CreateDirectory(Path);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Captures the log for one test and puts the defaults back afterwards.</summary>
public sealed class LogCapture : IDisposable
{
    public CapturingLogSink Sink { get; } = new();

    public LogCapture()
    {
        Log.ClearSinks();
        Log.ResetOnce();
        Log.AddSink(Sink);
    }

    public void Dispose()
    {
        Log.ClearSinks();
        Log.ResetOnce();
        Log.FrameSource = () => 0;
    }
}
