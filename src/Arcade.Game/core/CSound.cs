namespace Arcade.Game;

/// <summary>Plays the game's one-shot sounds.</summary>
public class CSound : FrameworkBehaviour
{
}
