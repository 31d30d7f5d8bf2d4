namespace Arcade.Game;

/// <summary>An item button.</summary>
public class ItemBehaviour : ButtonBehaviour
{
}
