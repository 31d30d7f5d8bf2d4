namespace Arcade.Engine;

/// <summary>The headless host's probe: every sound started, in order. Each new host starts an empty one.</summary>
public sealed class AudioRecorder
{
    public static AudioRecorder Current { get; internal set; } = new();
    static readonly RunState.Token reset = RunState.Register(static () => Current = new AudioRecorder());

    public List<AudioPlay> Plays { get; } = new();

    /// <summary>The mixed sound since <see cref="StartMixdown"/>; none until then, so a run that never asks mixes nothing.</summary>
    public AudioMixdown? Mixdown { get; private set; }

    /// <summary>From now on, mixes what plays into a track; sounds already playing join from where they are.</summary>
    public AudioMixdown StartMixdown(int sampleRate = SynthBuffer.DefaultSampleRate)
    {
        Mixdown = new AudioMixdown(sampleRate);
        return Mixdown;
    }
}
