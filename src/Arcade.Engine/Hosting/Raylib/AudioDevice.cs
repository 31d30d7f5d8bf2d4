using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Sound through Raylib's audio device. Each clip is uploaded on its first play into a pool of voices;
/// Raylib sounds cannot loop, so a looping channel is restarted once per frame when it has ended.
/// </summary>
internal sealed class AudioDevice : IAudioDevice
{
    // The level the window backend runs Raylib's log at.
    private const TraceLogLevel BackendLogLevel = TraceLogLevel.Warning;

    private readonly Dictionary<AudioClip, AudioClipVoices?> clips = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioChannel> channels = new();
    private readonly Stack<int> freeChannels = new();

    private AudioDevice() { }

    /// <summary>Raylib's device, or a silent one (and one warning) on a machine without sound.</summary>
    public static IAudioDevice Open()
    {
        // Raylib would add a warning of its own to ours.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        AudioAlsaQuiet.While(Rl.InitAudioDevice);
        Rl.SetTraceLogLevel(BackendLogLevel);
        if (Rl.IsAudioDeviceReady()) return new AudioDevice();
        Log.Warning("No sound device could be opened; the game runs silent");
        return SilentAudioDevice.Instance;
    }

    public bool PlaysSamples => true;

    public void PlayOneShot(AudioClip clip, float volume, float pitch) => VoicesOf(clip)?.Start(volume, pitch, false);

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voices = VoicesOf(clip);
        if (voices is null) return -1;
        int voice = voices.Start(volume, pitch, true);
        if (voice < 0) return -1;
        return Open(new AudioChannel { InUse = true, Voices = voices, Voice = voice, Loop = loop });
    }

    public void Adjust(int channel, float volume, float pitch, bool loop)
    {
        if (!IsLive(channel)) return;
        var c = channels[channel];
        c.Voices!.Adjust(c.Voice, volume, pitch);
        c.Loop = loop;
        channels[channel] = c;
    }

    public void Pause(int channel, bool paused)
    {
        if (!IsLive(channel)) return;
        var c = channels[channel];
        c.Voices!.Pause(c.Voice, paused);
        c.Paused = paused;
        channels[channel] = c;
    }

    public void Stop(int channel)
    {
        if (IsLive(channel)) channels[channel].Voices!.Stop(channels[channel].Voice);
        Release(channel);
    }

    public void Release(int channel)
    {
        if (channel < 0 || channel >= channels.Count || !channels[channel].InUse) return;
        var c = channels[channel];
        c.Voices?.Free(c.Voice);
        channels[channel] = default;
        freeChannels.Push(channel);
    }

    public void Update()
    {
        for (int i = 0; i < channels.Count; i++)
        {
            var c = channels[i];
            if (c.Voices is null || !c.Loop || c.Paused || c.Voices.IsSounding(c.Voice)) continue;
            c.Voices.Restart(c.Voice);
        }
    }

    public void Forget(AudioClip clip)
    {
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

    public void Dispose()
    {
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

    private bool IsLive(int channel) => channel >= 0 && channel < channels.Count && channels[channel].Voices is not null;
}
