namespace Arcade.Engine;

/// <summary>
/// Templates and assets by path ("/" separators, no extension, exact). Templates are built on first load,
/// kept inert and cloned by Instantiate. A missing path gives none without a log line.
/// </summary>
public static class Resources
{
    static ResourceRegistry R => EngineRuntime.Current.Resources;

    public static T? Load<T>(string? path) where T : EngineObject => R.Load(path) as T;

    public static EngineObject? Load(string? path) => R.Load(path);

    public static TextAsset? LoadText(string? path) => R.Load(path) as TextAsset;

    public static bool Exists(string? path) => R.Has(path);
}
