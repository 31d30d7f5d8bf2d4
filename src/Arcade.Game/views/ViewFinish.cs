namespace Arcade.Game;

/// <summary>The view that counts the stage score up and pays it out.</summary>
public class ViewFinish : RectTransformBehaviour
{
    public static void OFF() { }
}
