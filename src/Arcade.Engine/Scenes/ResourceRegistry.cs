namespace Arcade.Engine;

/// <summary>The content's templates and asset factories by path, and the cache of what has been loaded.</summary>
public sealed class ResourceRegistry
{
    readonly Dictionary<string, Func<SceneObject>> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<EngineObject?>> assets = new(StringComparer.Ordinal);
    readonly Dictionary<string, EngineObject> cache = new(StringComparer.Ordinal);
    readonly List<string> warm = new();
    bool refillDue;

    /// <summary>
    /// Registers a template builder; it runs once, on first load, with hooks held back. A warm template is built
    /// after a scene load, on a frame with nothing else to load, and keeps a spare copy ready, so opening it never
    /// stalls a frame.
    /// </summary>
    public void Template(string path, Func<SceneObject> build, bool warm = false)
    {
        templates[path] = build;
        if (warm) Warm(path);
    }

    /// <summary>Keeps the template at this path warm: built early, with a spare copy made after each scene load.</summary>
    public void Warm(string path)
    {
        if (!warm.Contains(path)) warm.Add(path);
    }

    internal TemplateSpares Spares { get; } = new();

    /// <summary>A scene load finished: the spares that are missing get made on the quiet frames that follow.</summary>
    internal void RefillSoon() => refillDue = warm.Count > 0;

    /// <summary>
    /// Builds at most one missing warm template or spare, so the work spreads over the frames after a load instead
    /// of lengthening the load (or the start-up) by all of it at once.
    /// </summary>
    internal void RefillOne()
    {
        if (!refillDue) return;
        for (int i = 0; i < warm.Count; i++)
        {
            if (Load(warm[i]) is not SceneObject template) continue;
            try
            {
                if (Spares.Refill(template)) return;
            }
            catch (Exception e) { Hooks.Report(e, null, "making a spare of " + warm[i]); }
        }
        refillDue = false;
    }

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
