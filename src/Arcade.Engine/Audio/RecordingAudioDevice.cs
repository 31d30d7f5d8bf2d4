namespace Arcade.Engine;

/// <summary>
/// The headless device: makes no sound and writes every start into <see cref="AudioRecorder.Current"/>.
/// It follows each main playback (volume, pitch, loop, pause), and while a mixdown runs it mixes what a real
/// device would sound, one-shots included.
/// </summary>
internal sealed class RecordingAudioDevice : IAudioDevice
{
    readonly List<RecordedVoice> voices = new();
    int nextChannel;
    bool pausedAll;

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        Record(clip, volume, pitch, true);
        if (AudioRecorder.Current.Mixdown == null) return;
        voices.Add(new RecordedVoice { Clip = clip, Channel = -1, Volume = volume, Pitch = pitch });
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Record(clip, volume, pitch, false);
        int channel = nextChannel++;
        voices.Add(new RecordedVoice { Clip = clip, Channel = channel, Volume = volume, Pitch = pitch, Loop = loop });
        return channel;
    }

    static void Record(AudioClip clip, float volume, float pitch, bool oneShot)
        => AudioRecorder.Current.Plays.Add(new AudioPlay(clip.Name, volume, pitch, Time.FrameCount, oneShot));

    public void Adjust(int channel, float volume, float pitch, bool loop)
    {
        int i = Find(channel);
        if (i < 0) return;
        var v = voices[i];
        v.Volume = volume;
        v.Pitch = pitch;
        v.Loop = loop;
        voices[i] = v;
    }

    public void Pause(int channel, bool paused)
    {
        int i = Find(channel);
        if (i < 0) return;
        var v = voices[i];
        v.Paused = paused;
        voices[i] = v;
    }

    public void Stop(int channel)
    {
        int i = Find(channel);
        if (i >= 0) voices.RemoveAt(i);
    }

    /// <summary>The playback reached its end; while mixing, what the last frame left of it still sounds.</summary>
    public void Release(int channel)
    {
        int i = Find(channel);
        if (i < 0) return;
        if (AudioRecorder.Current.Mixdown == null)
        {
            voices.RemoveAt(i);
            return;
        }
        var v = voices[i];
        v.Channel = -1;
        v.Loop = false;
        voices[i] = v;
    }

    public void PauseAll(bool paused) => pausedAll = paused;

    /// <summary>Mixes the frame's sound while a mixdown runs.</summary>
    public void Update(float elapsed)
    {
        var mixdown = AudioRecorder.Current.Mixdown;
        if (mixdown == null) return;
        var into = mixdown.Extend(elapsed);
        if (pausedAll) return;
        int kept = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Paused || v.MixInto(into, mixdown.SampleRate)) voices[kept++] = v;
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    public void Forget(AudioClip clip) => voices.RemoveAll(v => ReferenceEquals(v.Clip, clip));

    int Find(int channel)
    {
        if (channel < 0) return -1;
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].Channel == channel) return i;
        return -1;
    }

    public void Dispose() => voices.Clear();
}
