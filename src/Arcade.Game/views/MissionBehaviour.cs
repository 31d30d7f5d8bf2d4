namespace Arcade.Game;

/// <summary>The goal row of the mission panel.</summary>
public class MissionBehaviour : MissionBehaviourBase
{
}
