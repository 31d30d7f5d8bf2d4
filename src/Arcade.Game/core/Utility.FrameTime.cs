namespace Arcade.Game;

public static partial class Utility
{
    public static float fFrameTime;
    public static float fFrameScale;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        fFrameTime = 0f;
        fFrameScale = 0f;
    });

    /// <summary>The real frame time, capped at 1/60 s with fast, else at 1/30 s.</summary>
    public static float DeltaTime(bool fast) => Math.Min(Time.UnscaledDeltaTime, Cap(fast));

    public static float FixedDeltaTime(bool fast) => Math.Min(Time.FixedUnscaledDeltaTime, Cap(fast));

    static float Cap(bool fast) => fast ? 1f / 60f : 1f / 30f;

    /// <summary>The frame time in frames of the target rate, at most 1; computed once per engine time step.</summary>
    public static float FrameScale(bool unscaled)
    {
        if (Time.ScaledTime <= fFrameTime) return fFrameScale;
        fFrameTime = Time.ScaledTime;
        int rate = Time.TargetFrameRate <= 0 ? 60 : Time.TargetFrameRate;
        float frameTime = unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        fFrameScale = Math.Min(rate * frameTime, 1f);
        return fFrameScale;
    }
}
