namespace Arcade.Game;

/// <summary>The life-gauge label of a character.</summary>
public class CharacterInfoBehaviour : CharacterInfoBehaviourBase
{
}
