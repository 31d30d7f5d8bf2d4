namespace Arcade.Engine;

/// <summary>Waits this many seconds of scaled time from the moment it is yielded.</summary>
public sealed class ScaledWait
{
    public ScaledWait(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}
