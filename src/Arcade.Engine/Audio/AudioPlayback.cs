namespace Arcade.Engine;

/// <summary>
/// The installed device and the sources whose main clip is playing; each host starts it afresh. Sound is
/// held while the listener is paused or the host has stopped running frames in the background.
/// </summary>
internal static class AudioPlayback
{
    static readonly List<AudioSource> playing = new();
    static bool inBackground;
    static bool held;

    public static IAudioDevice Device { get; private set; } = SilentAudioDevice.Instance;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        playing.Clear();
        Device = SilentAudioDevice.Instance;
        inBackground = false;
        held = false;
    });

    /// <summary>Installs the host's device; the host keeps ownership and disposes it.</summary>
    public static void Use(IAudioDevice device)
    {
        Device = device;
        if (held) device.PauseAll(true);
    }

    /// <summary>The window host stops or resumes running frames while it is in the background.</summary>
    public static void SetInBackground(bool value)
    {
        inBackground = value;
        FollowPause();
    }

    /// <summary>Passes a change of the listener's pause or of the background state on to the device.</summary>
    public static void FollowPause()
    {
        bool hold = inBackground || AudioListener.Pause;
        if (hold == held) return;
        held = hold;
        Device.PauseAll(hold);
    }

    public static void Track(AudioSource source)
    {
        if (source.tracked) return;
        source.tracked = true;
        playing.Add(source);
    }

    /// <summary>
    /// Moves every playing source on by real time (never scaled; not at all while sound is held), then lets
    /// the device keep its loops going.
    /// </summary>
    public static void Advance(float unscaledDelta)
    {
        float moved = held ? 0f : unscaledDelta;
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            var source = playing[i];
            if (source.Advance(moved)) playing[kept++] = source;
            else source.tracked = false;
        }
        playing.RemoveRange(kept, playing.Count - kept);
        Device.Update(unscaledDelta);
    }
}
