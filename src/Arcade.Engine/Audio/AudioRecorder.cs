namespace Arcade.Engine;

/// <summary>The headless host's probe: every sound started, in order. Each new host starts an empty one.</summary>
public sealed class AudioRecorder
{
    public static AudioRecorder Current { get; internal set; } = new();
    static readonly RunState.Token reset = RunState.Register(static () => Current = new AudioRecorder());

    public List<AudioPlay> Plays { get; } = new();
}
