namespace Arcade.Game;

/// <summary>The view that waits for the first tap of a stage.</summary>
public class ViewTabToStart : RectTransformBehaviour
{
    public static void OFF() { }
}
