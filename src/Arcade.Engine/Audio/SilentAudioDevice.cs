namespace Arcade.Engine;

/// <summary>Plays nothing: before a host installs a device, and on machines without a sound device.</summary>
internal sealed class SilentAudioDevice : IAudioDevice
{
    public static readonly SilentAudioDevice Instance = new();

    public void PlayOneShot(AudioClip clip, float volume, float pitch) { }
    public int Play(AudioClip clip, float volume, float pitch, bool loop) => -1;
    public void Adjust(int channel, float volume, float pitch, bool loop) { }
    public void Pause(int channel, bool paused) { }
    public void Stop(int channel) { }
    public void Release(int channel) { }
    public void PauseAll(bool paused) { }
    public void Update(float elapsed) { }
    public void Forget(AudioClip clip) { }
    public void Dispose() { }
}
