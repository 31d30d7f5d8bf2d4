namespace Arcade.Game;

/// <summary>The concrete target every game target derives from.</summary>
public class TargetBehaviour : TargetBehaviourBase
{
}
