/*
 * Holds the shared tints that views pass to the interface builders, which colour white sprites and
 * text with them. Red, green and blue are given as 0 to 255 but alpha as 0 to 1, so 0.5f is half
 * opaque. The fields are read-only and shared, so changing one recolours each view that uses it.
 */
namespace Arcade.Game;

/// <summary>The interface's colours: strong and few, so every view reads the same way.</summary>
internal static class Palette
{
    public static readonly Color Backdrop = Utility.Color(10, 12, 30, 0.5f);
    public static readonly Color Panel = Utility.Color(255, 255, 255, 1f);
    public static readonly Color PanelShadow = Utility.Color(0, 0, 20, 0.35f);
    public static readonly Color Ink = Utility.Color(52, 56, 84, 1f);
    public static readonly Color Shadow = Utility.Color(0, 0, 0, 0.35f);
    public static readonly Color Gold = Utility.Color(255, 196, 30, 1f);
    /// <summary>
    /// A Deep tone is the darker partner of the colour before it; the result views pass it for the
    /// shadow under a ribbon, title or star.
    /// </summary>
    public static readonly Color GoldDeep = Utility.Color(214, 120, 0, 1f);
    public static readonly Color Green = Utility.Color(64, 200, 90, 1f);
    public static readonly Color GreenDeep = Utility.Color(30, 138, 60, 1f);
    public static readonly Color Red = Utility.Color(240, 72, 72, 1f);
    public static readonly Color RedDeep = Utility.Color(170, 36, 46, 1f);
    public static readonly Color Orange = Utility.Color(255, 150, 30, 1f);
    public static readonly Color OrangeDeep = Utility.Color(196, 90, 0, 1f);
    public static readonly Color Purple = Utility.Color(140, 90, 230, 1f);
    public static readonly Color PurpleDeep = Utility.Color(86, 48, 170, 1f);
    public static readonly Color Grey = Utility.Color(200, 204, 216, 1f);
    public static readonly Color GreyDeep = Utility.Color(150, 154, 170, 1f);
    public static readonly Color White = Utility.Color(255, 255, 255, 1f);
}
