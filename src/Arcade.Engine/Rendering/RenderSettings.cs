namespace Arcade.Engine;

public static class RenderSettings
{
    static readonly Color StartAmbientLight = new(0.36f, 0.38f, 0.42f, 1f);

    /// <summary>Light that reaches every surface, whatever its direction.</summary>
    public static Color AmbientLight { get; set; } = StartAmbientLight;
    static readonly RunState.Token reset = RunState.Register(static () => AmbientLight = StartAmbientLight);
}
