namespace Arcade.Game;

/// <summary>The gold display of the interface.</summary>
public class Wallet : RectTransformBehaviour
{
    public static void OFF() { }
}
