namespace Arcade.Game;

/// <summary>The sound manager's sources: one for one-shots, and the looping ones (the first is the template of the rest).</summary>
public record AudioSourceSet(AudioSource? OneShot, List<AudioSource> LoopList);
