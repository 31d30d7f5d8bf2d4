namespace Arcade.Engine;

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class RealtimeWait
{
    public RealtimeWait(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}
