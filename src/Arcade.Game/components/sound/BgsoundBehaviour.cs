namespace Arcade.Game;

/// <summary>Marks the sound behaviour that carries the background sound.</summary>
public class BgsoundBehaviour : SoundBehaviour
{
}
