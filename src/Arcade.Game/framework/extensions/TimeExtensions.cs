namespace Arcade.Game;

/// <summary>
/// Shared wait objects, one per distinct duration, so that waits of a recurring length allocate nothing after
/// the first. Durations are compared exactly.
/// </summary>
public static class TimeExtensions
{
    static readonly Dictionary<float, ScaledWait> timeInterval = new(100, new FloatComparer());
    static readonly Dictionary<float, RealtimeWait> realTimeInterval = new(100, new FloatComparer());
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        timeInterval.Clear();
        realTimeInterval.Clear();
    });

    public static ScaledWait WaitForSeconds(float seconds)
    {
        if (timeInterval.TryGetValue(seconds, out var wait)) return wait;
        wait = new ScaledWait(seconds);
        timeInterval.Add(seconds, wait);
        return wait;
    }

    public static RealtimeWait WaitForSecondsRealtime(float seconds)
    {
        if (realTimeInterval.TryGetValue(seconds, out var wait)) return wait;
        wait = new RealtimeWait(seconds);
        realTimeInterval.Add(seconds, wait);
        return wait;
    }

    /// <summary>The shared wait on the real-time clock or on the game clock.</summary>
    public static object Wait(float seconds, bool useRealTime)
        => useRealTime ? WaitForSecondsRealtime(seconds) : WaitForSeconds(seconds);

    public static EndOfFrameWait WaitForEndOfFrame => EndOfFrameWait.Instance;
    public static FixedStepWait WaitForFixedUpdate => FixedStepWait.Instance;

    /// <summary>Exact float keys: 0.5 and the float one bit away are two entries.</summary>
    public sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;
        public int GetHashCode(float value) => value.GetHashCode();
    }
}
