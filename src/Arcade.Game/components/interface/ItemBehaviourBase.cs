namespace Arcade.Game;

/// <summary>Base of the item buttons.</summary>
public class ItemBehaviourBase : ButtonBehaviour
{
}
