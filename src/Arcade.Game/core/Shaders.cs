namespace Arcade.Game;

/// <summary>
/// Each shader is looked up once, when the class initialises.
/// </summary>
public static class Shaders
{
    public static readonly Shader? grayscale = Shader.Find("Custom/Grayscale");
    public static readonly Shader? whiteout = Shader.Find("Custom/Whiteout");
}
