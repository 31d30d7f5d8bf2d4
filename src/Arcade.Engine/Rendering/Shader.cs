namespace Arcade.Engine;

/// <summary>A named shader. The window host maps each name to its own program.</summary>
public sealed class Shader : EngineObject
{
    static readonly Dictionary<string, Shader> registered = new(StringComparer.Ordinal);

    static Shader()
    {
        foreach (var name in new[] { "Standard", "UI/Default", "Custom/Grayscale", "Custom/Whiteout", "Unlit/VertexColor" })
            registered[name] = new Shader(name);
    }

    Shader(string name) : base(name) { }

    /// <summary>The shader registered under exactly this name, or none with a warning.</summary>
    public static Shader? Find(string name)
    {
        if (name is not null && registered.TryGetValue(name, out var s)) return s;
        Log.Warning("Shader not found: " + name);
        return null;
    }
}
