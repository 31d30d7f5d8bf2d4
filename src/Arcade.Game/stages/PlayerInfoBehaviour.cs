namespace Arcade.Game;

/// <summary>The player's name plate.</summary>
public class PlayerInfoBehaviour : PlayerInfoBehaviourBase
{
}
