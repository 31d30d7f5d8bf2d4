namespace Arcade.Engine;

/// <summary>The installed device and the sources whose main clip is playing; each host starts it afresh.</summary>
internal static class AudioPlayback
{
    static readonly List<AudioSource> playing = new();

    public static IAudioDevice Device { get; private set; } = SilentAudioDevice.Instance;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        playing.Clear();
        Device = SilentAudioDevice.Instance;
    });

    /// <summary>Installs the host's device; the host keeps ownership and disposes it.</summary>
    public static void Use(IAudioDevice device) => Device = device;

    public static void Track(AudioSource source)
    {
        if (source.tracked) return;
        source.tracked = true;
        playing.Add(source);
    }

    /// <summary>Moves every playing source on by real time (never scaled), then lets the device keep its loops going.</summary>
    public static void Advance(float unscaledDelta)
    {
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            var source = playing[i];
            if (source.Advance(unscaledDelta)) playing[kept++] = source;
            else source.tracked = false;
        }
        playing.RemoveRange(kept, playing.Count - kept);
        Device.Update();
    }
}
