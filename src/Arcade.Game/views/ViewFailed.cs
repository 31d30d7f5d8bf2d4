namespace Arcade.Game;

/// <summary>The view of a failed stage.</summary>
public class ViewFailed : RectTransformBehaviour
{
    /// <summary>Opens the view after the delay in seconds.</summary>
    public static void ON(float delay) { }

    public static void OFF() { }
}
