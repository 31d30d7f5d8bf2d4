/*
 * Stores a shader reference and named property values in three dictionaries, one per value type.
 * Color and MainTexture are shortcuts to the entries "_Color" and "_MainTex", so setting either
 * way changes the same value. Names are case-sensitive, and reading a missing one gives a default
 * instead of failing.
 */
namespace Arcade.Engine;

/// <summary>A shader with its properties. A copy keeps the original's name.</summary>
public sealed class Material : EngineObject
{
    readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public Material(Shader? shader) : base(shader is null ? "Material" : shader.Name)
    {
        Shader = shader;
        // Stores the entry, so HasProperty("_Color") is true from the start.
        Color = Color.White;
    }

    public Material(Material other) : base(other.Name)
    {
        Shader = other.Shader;
        // Entries are copied one by one, so later changes to either material leave the other
        // alone; the textures themselves are shared.
        foreach (var kv in other.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in other.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in other.textures) textures[kv.Key] = kv.Value;
    }

    /// <summary>A lit material of one colour.</summary>
    public static Material Lit(Color color, string name = "Standard")
    {
        var m = new Material(Shader.Find("Standard")) { Color = color };
        // The constructor named it after the shader, so the name is replaced here.
        m.Name = name;
        return m;
    }

    public Shader? Shader { get; set; }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public void SetColor(string name, Color value) => colors[name] = value;
    public Color GetColor(string name) => colors.TryGetValue(name, out var c) ? c : Color.White;
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out var f) ? f : 0f;
    public void SetTexture(string name, Texture2D? value) => textures[name] = value;
    public Texture2D? GetTexture(string name) => textures.TryGetValue(name, out var t) ? t : null;
    /// <summary>
    /// A texture set to null still counts, because its key stays in the dictionary.
    /// </summary>
    public bool HasProperty(string name) => colors.ContainsKey(name) || floats.ContainsKey(name) || textures.ContainsKey(name);
}
