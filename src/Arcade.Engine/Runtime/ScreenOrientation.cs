namespace Arcade.Engine;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
