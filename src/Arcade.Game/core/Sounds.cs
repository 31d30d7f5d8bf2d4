namespace Arcade.Game;

/// <summary>Plays one-shot sounds through the running application's sound service, by resource path or clip.</summary>
public static class Sounds
{
    const string ProgressPath = "Sounds/progress_sample";
    const float ProgressGap = 0.035f;

    /// <summary>Engine time of the last progress tick.</summary>
    public static float fLastProgress;
    static readonly RunState.Token reset = RunState.Register(static () => fLastProgress = 0f);

    public static void Play(string? path, float volume = 1f, float delay = 0f)
    {
        if (!Utility.IsValid(path)) return;
        var sound = Service();
        if (sound == null) return;
        sound.ON(Resources.Load<AudioClip>(path), volume, delay);
    }

    public static void Play(AudioClip? clip, float volume = 1f, float delay = 0f)
    {
        if (clip == null) return;
        var sound = Service();
        if (sound == null) return;
        sound.ON(clip, volume, delay);
    }

    /// <summary>The counting tick: callers may ask every frame, it sounds at most once per 35 ms of engine time.</summary>
    public static void PlayProgress()
    {
        float now = Time.ScaledTime;
        if (now - fLastProgress <= ProgressGap) return;
        Play(ProgressPath, 1f, 0f);
        fLastProgress = now;
    }

    static CSound? Service()
    {
        if (!ApplicationBehaviourBase.IsStartup) return null;
        return ApplicationBehaviourBase.This!.Sound;
    }
}
