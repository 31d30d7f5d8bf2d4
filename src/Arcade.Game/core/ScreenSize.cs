namespace Arcade.Game;

public static class ScreenSize
{
    public static float Width => Canvases.Main == null ? 0f : Canvases.Main.Width();

    public static float Height => Canvases.Main == null ? 0f : Canvases.Main.Height();

    /// <summary>The factor between screen pixels and the 1024 × 2048 reference layout.</summary>
    public static float Scale => Math.Min(Utility.Divide(1024f, Screen.Width), Utility.Divide(2048f, Screen.Height));
}
