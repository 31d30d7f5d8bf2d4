using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Sound through Raylib's audio device. Each clip is uploaded on its first play into a pool of voices. A
/// playback that loops from its start is streamed instead, so its loop is seamless; a voice that is asked to
/// loop later is restarted once per frame when it has ended.
/// </summary>
internal sealed class AudioDevice : IAudioDevice
{
    // The level the window backend runs Raylib's log at.
    private const TraceLogLevel BackendLogLevel = TraceLogLevel.Warning;
    // Frames in each half of a stream's buffer: about 0.19 s at 44.1 kHz, so a slow frame (a scene loading)
    // does not starve a stream that is refilled once per frame.
    private const int StreamBufferFrames = 8192;

    private readonly Dictionary<AudioClip, AudioClipVoices?> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, AudioClipStream> streams = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioChannel> channels = new();
    private readonly Stack<int> freeChannels = new();
    private bool pausedAll;

    private AudioDevice() { }

    /// <summary>Raylib's device, or a silent one (and one warning) on a machine without sound.</summary>
    public static IAudioDevice Open()
    {
        // Raylib would add a warning of its own to ours.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        AudioAlsaQuiet.While(Rl.InitAudioDevice);
        Rl.SetTraceLogLevel(BackendLogLevel);
        if (!Rl.IsAudioDeviceReady())
        {
            Log.Warning("No sound device could be opened; the game runs silent");
            return SilentAudioDevice.Instance;
        }
        Rl.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return new AudioDevice();
    }

    public bool PlaysSamples => true;

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        var voices = VoicesOf(clip);
        if (voices is null) return;
        int voice = voices.Start(volume, pitch, false);
        if (voice >= 0 && pausedAll) voices.Hold(voice);
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
        => loop ? PlayStreamed(clip, volume, pitch) : PlayVoice(clip, volume, pitch);

    private int PlayVoice(AudioClip clip, float volume, float pitch)
    {
        var voices = VoicesOf(clip);
        if (voices is null) return -1;
        int voice = voices.Start(volume, pitch, true);
        if (voice < 0) return -1;
        if (pausedAll) voices.Hold(voice);
        return Open(new AudioChannel { InUse = true, Voices = voices, Voice = voice });
    }

    /// <summary>A clip still being made ahead waits for its samples in a pending channel, so the frame never stalls on it.</summary>
    private int PlayStreamed(AudioClip clip, float volume, float pitch)
    {
        var c = new AudioChannel { InUse = true, Pending = clip, Volume = volume, Pitch = pitch, Loop = true };
        if (!clip.IsMakingAhead && !OpenStream(ref c)) return -1;
        return Open(c);
    }

    /// <summary>Starts the pending clip's stream with the channel's settings; false when Raylib refuses it.</summary>
    private bool OpenStream(ref AudioChannel c)
    {
        var clip = c.Pending!;
        c.Pending = null;
        if (!streams.TryGetValue(clip, out var stream))
        {
            stream = AudioClipStream.Upload(clip);
            streams[clip] = stream;
        }
        if (stream.Open() is not Music music)
        {
            Log.Warning("Could not stream the sound '" + clip.Name + "'");
            return false;
        }
        music.Looping = c.Loop;
        Rl.SetMusicVolume(music, c.Volume);
        Rl.SetMusicPitch(music, c.Pitch);
        Rl.PlayMusicStream(music);
        if (c.Paused || pausedAll) Rl.PauseMusicStream(music);
        c.Stream = stream;
        c.Music = music;
        return true;
    }

    public void Adjust(int channel, float volume, float pitch, bool loop)
    {
        if (!IsLive(channel)) return;
        var c = channels[channel];
        c.Loop = loop;
        c.Volume = volume;
        c.Pitch = pitch;
        if (c.Streamed)
        {
            Rl.SetMusicVolume(c.Music, volume);
            Rl.SetMusicPitch(c.Music, pitch);
            c.Music.Looping = loop;
        }
        else c.Voices?.Adjust(c.Voice, volume, pitch);
        channels[channel] = c;
    }

    public void Pause(int channel, bool paused)
    {
        if (!IsLive(channel)) return;
        var c = channels[channel];
        c.Paused = paused;
        channels[channel] = c;
        if (c.Pending is not null) return;
        if (c.Streamed) PauseStream(c.Music, paused || pausedAll);
        else if (!paused && pausedAll) c.Voices!.Hold(c.Voice);
        else c.Voices!.Pause(c.Voice, paused);
    }

    public void PauseAll(bool paused)
    {
        pausedAll = paused;
        foreach (var voices in clips.Values)
        {
            if (voices is null) continue;
            if (paused) voices.HoldSounding();
            else voices.ResumeHeld();
        }
        foreach (var c in channels)
            if (c.Streamed && !c.Paused) PauseStream(c.Music, paused);
    }

    private static void PauseStream(Music music, bool paused)
    {
        if (paused) Rl.PauseMusicStream(music);
        else Rl.ResumeMusicStream(music);
    }

    public void Stop(int channel)
    {
        if (IsLive(channel) && !channels[channel].Streamed) channels[channel].Voices!.Stop(channels[channel].Voice);
        Release(channel);
    }

    public void Release(int channel)
    {
        if (channel < 0 || channel >= channels.Count || !channels[channel].InUse) return;
        var c = channels[channel];
        if (c.Streamed) CloseStream(c.Music);
        c.Voices?.Free(c.Voice);
        channels[channel] = default;
        freeChannels.Push(channel);
    }

    private static void CloseStream(Music music)
    {
        Rl.StopMusicStream(music);
        Rl.UnloadMusicStream(music);
    }

    /// <summary>Refills the streams and restarts looping voices that have ended; nothing while every sound is held.</summary>
    public void Update(float elapsed)
    {
        if (pausedAll) return;
        for (int i = 0; i < channels.Count; i++)
        {
            var c = channels[i];
            if (c.Pending is not null && !c.Pending.IsMakingAhead)
            {
                OpenStream(ref c);
                channels[i] = c;
            }
            if (c.Paused) continue;
            if (c.Streamed) Rl.UpdateMusicStream(c.Music);
            else if (c.Voices is not null && c.Loop && !c.Voices.IsSounding(c.Voice)) c.Voices.Restart(c.Voice);
        }
    }

    public void Forget(AudioClip clip)
    {
        for (int i = 0; i < channels.Count; i++)
        {
            if (!ReferenceEquals(channels[i].Pending, clip)) continue;
            var c = channels[i];
            c.Pending = null;
            channels[i] = c;
        }
        if (streams.Remove(clip, out var stream)) ForgetStream(stream);
        if (!clips.Remove(clip, out var voices) || voices is null) return;
        for (int i = 0; i < channels.Count; i++)
        {
            if (!ReferenceEquals(channels[i].Voices, voices)) continue;
            var c = channels[i];
            c.Voices = null;
            channels[i] = c;
        }
        voices.Dispose();
    }

    /// <summary>Closes the streams playing from the bytes before freeing them; their channels stay taken until released.</summary>
    private void ForgetStream(AudioClipStream stream)
    {
        for (int i = 0; i < channels.Count; i++)
        {
            var c = channels[i];
            if (!ReferenceEquals(c.Stream, stream)) continue;
            CloseStream(c.Music);
            c.Stream = null;
            channels[i] = c;
        }
        stream.Dispose();
    }

    public void Dispose()
    {
        foreach (var c in channels)
            if (c.Streamed) CloseStream(c.Music);
        foreach (var stream in streams.Values) stream.Dispose();
        streams.Clear();
        foreach (var voices in clips.Values) voices?.Dispose();
        clips.Clear();
        channels.Clear();
        freeChannels.Clear();
        Rl.CloseAudioDevice();
    }

    private AudioClipVoices? VoicesOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var voices)) return voices;
        voices = AudioClipVoices.Upload(clip);
        if (voices is null) Log.Warning("Could not load the sound '" + clip.Name + "'");
        clips[clip] = voices;
        return voices;
    }

    private int Open(AudioChannel channel)
    {
        if (freeChannels.Count == 0)
        {
            channels.Add(channel);
            return channels.Count - 1;
        }
        int index = freeChannels.Pop();
        channels[index] = channel;
        return index;
    }

    private bool IsLive(int channel) => channel >= 0 && channel < channels.Count && channels[channel].IsLive;
}
