namespace Arcade.Game;

/// <summary>The view of a cleared stage.</summary>
public class ViewClear : RectTransformBehaviour
{
    /// <summary>Opens the view after the delay in seconds.</summary>
    public static void ON(float delay) { }

    public static void OFF() { }
}
