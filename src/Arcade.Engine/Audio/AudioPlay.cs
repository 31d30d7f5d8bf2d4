namespace Arcade.Engine;

/// <summary>
/// One sound started, as the headless recorder saw it. <see cref="Volume"/> is the effective volume:
/// source volume × one-shot scale × listener volume.
/// </summary>
public readonly record struct AudioPlay(string Clip, float Volume, float Pitch, int Frame, bool OneShot);
