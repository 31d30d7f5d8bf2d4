namespace Arcade.Engine;

/// <summary>The content's templates and asset factories by path, and the cache of what has been loaded.</summary>
public sealed class ResourceRegistry
{
    readonly Dictionary<string, Func<SceneObject>> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<EngineObject?>> assets = new(StringComparer.Ordinal);
    readonly Dictionary<string, EngineObject> cache = new(StringComparer.Ordinal);

    /// <summary>Registers a template builder; it runs once, on first load, with hooks held back.</summary>
    public void Template(string path, Func<SceneObject> build) => templates[path] = build;

    /// <summary>Registers an asset factory (clips, textures, texts); it runs once, on first load.</summary>
    public void Asset(string path, Func<EngineObject?> create) => assets[path] = create;

    public bool Has(string? path) => path is not null && (templates.ContainsKey(path) || assets.ContainsKey(path));

    internal EngineObject? Load(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (cache.TryGetValue(path, out var hit) && EngineObject.IsAlive(hit)) return hit;
        EngineObject? made = Create(path);
        if (made is not null) cache[path] = made;
        return made;
    }

    EngineObject? Create(string path)
    {
        if (templates.TryGetValue(path, out var build)) return EngineRuntime.Current.Scenes.BuildTemplate(path, build);
        if (!assets.TryGetValue(path, out var create)) return null;
        try { return create(); }
        catch (Exception e)
        {
            Hooks.Report(e, null, "loading " + path);
            return null;
        }
    }
}
