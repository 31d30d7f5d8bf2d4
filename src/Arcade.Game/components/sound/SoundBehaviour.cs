namespace Arcade.Game;

/// <summary>Plays or pauses the audio source placed on its object.</summary>
public class SoundBehaviour : ScriptComponent
{
    public AudioSource? m_audio;

    protected override void Awake() => m_audio = GetComponentInChildren<AudioSource>();

    public virtual void Pause()
    {
        if (m_audio == null) return;
        m_audio.Pause();
    }

    /// <summary>A source already playing is left alone rather than restarted.</summary>
    public virtual void Play()
    {
        if (m_audio == null || m_audio.IsPlaying) return;
        m_audio.Play();
    }
}
