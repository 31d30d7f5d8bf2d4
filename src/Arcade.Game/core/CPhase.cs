namespace Arcade.Game;

/// <summary>Owns the current phase object.</summary>
public class CPhase : FrameworkBehaviour
{
}
