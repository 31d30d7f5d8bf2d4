namespace Arcade.Engine;

/// <summary>
/// Where sounds go. One-shots are fire-and-forget; a main playback is a channel the engine steers until
/// it stops or releases it. Volumes arrive already multiplied by the listener volume.
/// </summary>
internal interface IAudioDevice : IDisposable
{
    void PlayOneShot(AudioClip clip, float volume, float pitch);

    /// <summary>Starts a steerable playback from the clip's start; −1 when nothing could play.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Adjust(int channel, float volume, float pitch, bool loop);
    void Pause(int channel, bool paused);

    /// <summary>Cuts the playback off and frees the channel.</summary>
    void Stop(int channel);

    /// <summary>Frees the channel and lets what is left of the sound ring out.</summary>
    void Release(int channel);

    /// <summary>Holds or releases every sound at once, one-shots included; what starts while held starts held.</summary>
    void PauseAll(bool paused);

    /// <summary>Once per frame, with the real time since the last: keeps looping channels going.</summary>
    void Update(float elapsed);

    /// <summary>Frees whatever the device made from a clip that has been destroyed.</summary>
    void Forget(AudioClip clip);

    /// <summary>Whether the device needs the samples themselves; for one that does, deferred clips are made ahead on a worker.</summary>
    bool PlaysSamples => false;
}
