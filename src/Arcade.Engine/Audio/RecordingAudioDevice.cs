namespace Arcade.Engine;

/// <summary>The headless device: makes no sound and writes every start into <see cref="AudioRecorder.Current"/>.</summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    int nextChannel;

    public void PlayOneShot(AudioClip clip, float volume, float pitch) => Record(clip, volume, pitch, true);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Record(clip, volume, pitch, false);
        return nextChannel++;
    }

    static void Record(AudioClip clip, float volume, float pitch, bool oneShot)
        => AudioRecorder.Current.Plays.Add(new AudioPlay(clip.Name, volume, pitch, Time.FrameCount, oneShot));

    public void Adjust(int channel, float volume, float pitch, bool loop) { }
    public void Pause(int channel, bool paused) { }
    public void Stop(int channel) { }
    public void Release(int channel) { }
    public void Update() { }
    public void Forget(AudioClip clip) { }
    public void Dispose() { }
}
