namespace Arcade.Game;

/// <summary>The plain handle.</summary>
public class HelperBehaviour : HelperBehaviourBase
{
}
