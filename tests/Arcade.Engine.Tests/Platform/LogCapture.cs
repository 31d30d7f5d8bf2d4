namespace Arcade.Engine.Tests.PlatformTests;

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
