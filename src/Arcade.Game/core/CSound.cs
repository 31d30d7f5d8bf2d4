namespace Arcade.Game;

/// <summary>
/// Plays the game's one-shot sounds on the audio source of its own object, at half the asked volume, now
/// or after a delay, and only while the player's sound switch ("NotSound") is on.
/// </summary>
public class CSound : FrameworkBehaviour
{
    public AudioSource? audioSource;

    readonly CallBack delayed;
    /// <summary>The volume last queued with a delayed sound, boxed once, so repeated delays at one volume allocate nothing.</summary>
    object boxedVolume = 1f;

    public CSound() => delayed = funcON;

    protected override void Awake()
    {
        base.Awake();
        audioSource = GetComponent<AudioSource>();
    }

    /// <summary>A delayed sound tests the switch again when its time comes, so switching off drops it.</summary>
    public void ON(AudioClip? clip, float volume, float delay)
    {
        if (clip == null || IsMuted()) return;
        if (delay > 0f)
        {
            Messenger.Post(delayed, clip, Boxed(volume), delay);
            return;
        }
        if (audioSource == null) return;
        audioSource.PlayOneShot(clip, volume * 0.5f);
    }

    object Boxed(float volume)
    {
        if ((float)boxedVolume != volume) boxedVolume = volume;
        return boxedVolume;
    }

    public void funcON(object? wParam, object? lParam)
    {
        if (wParam is AudioClip clip) ON(clip, lParam is float volume ? volume : 1f, 0f);
    }

    static bool IsMuted() => Prefs.GetInt("NotSound", 0) != 0;
}
