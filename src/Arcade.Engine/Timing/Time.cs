/*
 * Keeps the frame clock in static fields that BeginFrame advances. It limits the elapsed real
 * time, scales it by TimeScale and adds the results to running totals, while realtime takes the
 * given clock value as it is. While inFixedStep is set, DeltaTime and ScaledTime answer with the
 * fixed-step values instead, and the callback registered with RunState restores the defaults.
 */
namespace Arcade.Engine;

/// <summary>
/// Frame and fixed-step time. Inside FixedUpdate, fixed-step routines and physics callbacks,
/// DeltaTime is the fixed step and ScaledTime is the time of that step.
/// </summary>
public static class Time
{
    static float timeScale = 1f;
    internal static float frameDelta;
    internal static float unscaledDelta;
    internal static float scaledTime;
    internal static float fixedTime;
    internal static float unscaledTime;
    internal static double realtime;
    internal static bool inFixedStep;

    public static float DeltaTime => inFixedStep ? FixedDeltaTime : frameDelta;
    public static float UnscaledDeltaTime => unscaledDelta;
    public static float ScaledTime => inFixedStep ? fixedTime : scaledTime;
    public static float UnscaledTime => unscaledTime;
    public static float RealtimeSinceStartup => (float)realtime;
    public static int FrameCount { get; internal set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = Mathf.Clamp(value, 0f, 100f);
    }

    public static float FixedDeltaTime { get; set; } = 0.02f;
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;
    /// <summary>
    /// Unscaled time that one fixed step spans: at scale 0.5, a 0.02 step covers 0.04. Scale 0
    /// gives the plain step, which avoids dividing by zero.
    /// </summary>
    public static float FixedUnscaledDeltaTime => timeScale > 0f ? FixedDeltaTime / timeScale : FixedDeltaTime;

    /// <summary>−1 means the platform default (vsync in the window).</summary>
    public static int TargetFrameRate { get; set; } = -1;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        timeScale = 1f;
        frameDelta = unscaledDelta = scaledTime = fixedTime = unscaledTime = 0f;
        realtime = 0;
        inFixedStep = false;
        FrameCount = 0;
        FixedDeltaTime = 0.02f;
        MaximumDeltaTime = 1f / 3f;
        TargetFrameRate = -1;
    });

    internal static void BeginFrame(double realElapsed, double realNow, bool firstFrame)
    {
        // A negative gap becomes 0 and a long one is capped: with the default maximum, a 2 s stall
        // advances unscaledTime by only 1/3 s, so it falls behind realtime.
        float dt = firstFrame ? 0f : (float)Math.Min(Math.Max(realElapsed, 0), MaximumDeltaTime);
        unscaledDelta = dt;
        frameDelta = dt * timeScale;
        unscaledTime += dt;
        scaledTime += frameDelta;
        realtime = realNow;
        FrameCount++;
    }
}
