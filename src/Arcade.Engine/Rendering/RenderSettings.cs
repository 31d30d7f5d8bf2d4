namespace Arcade.Engine;

public static class RenderSettings
{
    /// <summary>Light that reaches every surface, whatever its direction.</summary>
    public static Color AmbientLight { get; set; } = new(0.42f, 0.45f, 0.5f, 1f);
}
