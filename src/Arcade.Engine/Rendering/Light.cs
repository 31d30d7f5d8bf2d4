namespace Arcade.Engine;

/// <summary>A directional light: it shines along its object's forward axis.</summary>
public sealed class Light : Behaviour
{
    static readonly List<Light> enabledLights = new();
    static readonly RunState.Token reset = RunState.Register(static () => enabledLights.Clear());

    public Color Color = Color.White;
    public float Intensity = 1f;

    internal override void EngineOnEnable() => enabledLights.Add(this);
    internal override void EngineOnDisable() => enabledLights.Remove(this);

    /// <summary>The light that lights the frame: the first enabled one, or none.</summary>
    internal static Light? Sun => enabledLights.Count > 0 ? enabledLights[0] : null;
}
