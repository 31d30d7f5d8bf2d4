namespace Arcade.Engine;

public static class RenderSettings
{
    /// <summary>Light that reaches every surface, whatever its direction.</summary>
    public static Color AmbientLight { get; set; } = new(0.36f, 0.38f, 0.42f, 1f);
}
