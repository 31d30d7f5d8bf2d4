namespace Arcade.Game;

/// <summary>The base of the player's name plate.</summary>
public abstract class PlayerInfoBehaviourBase : HostInfoBehaviour
{
}
