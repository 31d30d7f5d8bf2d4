namespace Arcade.Engine;

/// <summary>The ears of the game: one global volume over every sound.</summary>
public static class AudioListener
{
    static float volume = 1f;
    static readonly RunState.Token reset = RunState.Register(static () => volume = 1f);

    /// <summary>0..1; applies to main playbacks at once and to one-shots started from now on.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Mathf.Clamp01(value);
    }
}
