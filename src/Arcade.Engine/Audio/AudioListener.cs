namespace Arcade.Engine;

/// <summary>The ears of the game: one global volume over every sound, and a pause that holds them all.</summary>
public static class AudioListener
{
    static float volume = 1f;
    static bool pause;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        volume = 1f;
        pause = false;
    });

    /// <summary>0..1; applies to main playbacks at once and to one-shots started from now on.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Mathf.Clamp01(value);
    }

    /// <summary>
    /// Holds every sound where it is, one-shots included; sounds started meanwhile wait too. Playback
    /// positions stand still until it is lifted.
    /// </summary>
    public static bool Pause
    {
        get => pause;
        set
        {
            pause = value;
            AudioPlayback.FollowPause();
        }
    }
}
