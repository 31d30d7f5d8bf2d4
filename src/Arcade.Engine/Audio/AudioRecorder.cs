namespace Arcade.Engine;

/// <summary>The headless host's probe: every sound started, in order. Each new host starts an empty one.</summary>
public sealed class AudioRecorder
{
    public static AudioRecorder Current { get; internal set; } = new();

    public List<AudioPlay> Plays { get; } = new();
}
