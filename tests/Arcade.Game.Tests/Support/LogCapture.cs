namespace Arcade.Game.Tests;

/// <summary>Collects the log lines written while it is open.</summary>
internal sealed class LogCapture : IDisposable
{
    public CapturingLogSink Sink { get; } = new();

    public LogCapture() => Log.AddSink(Sink);

    public bool HasError(string fragment) => Sink.Contains(LogLevel.Error, fragment);

    public int Errors => Sink.Count(LogLevel.Error);

    public void Dispose() => Log.RemoveSink(Sink);
}
