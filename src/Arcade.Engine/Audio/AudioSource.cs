namespace Arcade.Engine;

/// <summary>
/// Plays a main clip (restartable, pausable, optionally looping) and any number of overlapping one-shots.
/// Playback runs on real time: the time scale never slows or stops it. Disabling the source stops the main
/// clip; one-shots already started ring out.
/// </summary>
public sealed class AudioSource : Behaviour
{
    AudioClip? clip;
    float volume = 1f;
    float pitch = 1f;
    bool loop;
    bool playOnAwake = true;

    [NonSerialized] internal bool tracked;
    [NonSerialized] bool everEnabled;
    [NonSerialized] bool playing;
    [NonSerialized] bool paused;
    [NonSerialized] int channel = -1;
    [NonSerialized] int startFrame;
    [NonSerialized] float position;
    [NonSerialized] AudioClip? playingClip;
    [NonSerialized] float sentVolume;
    [NonSerialized] float sentPitch;
    [NonSerialized] bool sentLoop;

    /// <summary>The main clip; changing it stops what is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            StopMain();
            clip = value;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Mathf.Clamp01(value);
    }

    /// <summary>Playback rate: 2 plays an octave up in half the time. 0.01..3.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Mathf.Clamp(value, 0.01f, 3f);
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>Plays the clip when the source is first enabled after its creation (on by default).</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>The main clip is sounding: started, not paused, not yet at its end. One-shots never count.</summary>
    public bool IsPlaying => playing && !paused;

    /// <summary>Starts the main clip from its beginning, cutting off a playback already running.</summary>
    public void Play()
    {
        ThrowIfDestroyed();
        StopMain();
        if (!IsActiveAndEnabled || !EngineObject.IsAlive(clip)) return;
        playingClip = clip;
        playing = true;
        startFrame = Time.FrameCount;
        RememberSent();
        channel = AudioPlayback.Device.Play(clip!, sentVolume, sentPitch, sentLoop);
        AudioPlayback.Track(this);
    }

    public void Stop()
    {
        ThrowIfDestroyed();
        StopMain();
    }

    public void Pause()
    {
        ThrowIfDestroyed();
        if (!playing || paused) return;
        paused = true;
        AudioPlayback.Device.Pause(channel, true);
    }

    public void UnPause()
    {
        ThrowIfDestroyed();
        if (!paused) return;
        paused = false;
        AudioPlayback.Device.Pause(channel, false);
    }

    /// <summary>Plays a clip over whatever is sounding, at this source's volume × <paramref name="volumeScale"/> and its pitch.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        ThrowIfDestroyed();
        if (!IsActiveAndEnabled || !EngineObject.IsAlive(oneShot)) return;
        float effective = Mathf.Clamp01(volume * Mathf.Max(volumeScale, 0f) * AudioListener.Volume);
        AudioPlayback.Device.PlayOneShot(oneShot!, effective, pitch);
    }

    internal override void EngineOnEnable()
    {
        if (everEnabled) return;
        everEnabled = true;
        if (playOnAwake) Play();
    }

    internal override void EngineOnDisable() => StopMain();

    /// <summary>One frame of real time; false once the main clip is no longer playing.</summary>
    internal bool Advance(float unscaledDelta)
    {
        if (!playing) return false;
        if (!EngineObject.IsAlive(playingClip))
        {
            StopMain();
            return false;
        }
        SendChanges();
        if (paused || startFrame == Time.FrameCount) return true;
        position += unscaledDelta * pitch;
        float length = playingClip!.Length;
        if (position < length) return true;
        if (loop && length > 0f)
        {
            position %= length;
            return true;
        }
        Finish();
        return false;
    }

    float EffectiveVolume => Mathf.Clamp01(volume * AudioListener.Volume);

    void RememberSent()
    {
        sentVolume = EffectiveVolume;
        sentPitch = pitch;
        sentLoop = loop;
    }

    void SendChanges()
    {
        if (sentVolume == EffectiveVolume && sentPitch == pitch && sentLoop == loop) return;
        RememberSent();
        AudioPlayback.Device.Adjust(channel, sentVolume, sentPitch, sentLoop);
    }

    void StopMain()
    {
        if (!playing) return;
        AudioPlayback.Device.Stop(channel);
        Clear();
    }

    /// <summary>The clip reached its end: the device may still be sounding its last samples, so let them ring.</summary>
    void Finish()
    {
        AudioPlayback.Device.Release(channel);
        Clear();
    }

    void Clear()
    {
        playing = false;
        paused = false;
        channel = -1;
        position = 0f;
        playingClip = null;
    }
}
