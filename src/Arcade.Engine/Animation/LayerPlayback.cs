namespace Arcade.Engine;

/// <summary>Where one controller layer is: its state and time, the state it fades out of, and a pending play request.</summary>
internal struct LayerPlayback
{
    public const int None = -1;

    public int State;
    /// <summary>Seconds of state time (already scaled by the speeds).</summary>
    public float Time;
    public int FadingFrom;
    public float FadingFromTime;
    public float FadeElapsed;
    public float FadeDuration;
    public int PendingState;
    /// <summary>The pending request's normalised start time; NaN to start at 0, or to keep the current state running.</summary>
    public float PendingNormalizedTime;
    public float Weight;
    /// <summary>False until the first animation pass has posed the default state.</summary>
    public bool Entered;

    public static LayerPlayback Start(AnimatorLayer layer, bool baseLayer) => new()
    {
        State = layer.DefaultState is null ? None : layer.DefaultState.Index,
        FadingFrom = None,
        PendingState = None,
        PendingNormalizedTime = float.NaN,
        Weight = baseLayer ? 1f : layer.DefaultWeight,
    };

    public readonly float FadeWeight => FadeDuration > 0f ? Mathf.Clamp01(FadeElapsed / FadeDuration) : 1f;
}
