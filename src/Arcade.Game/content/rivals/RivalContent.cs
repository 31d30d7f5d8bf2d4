namespace Arcade.Game;

/// <summary>
/// What the rivals and the weapon catalogue read: the name and country lists and "Assets.xml" as text
/// assets under "Data/…", the flag atlas, the ranking template and the framework object that carries the
/// device and rival managers.
/// </summary>
internal static class RivalContent
{
    public const string DataFolder = "Data/";
    public const string CatalogPath = "Data/Assets";
    public const string FrameworkPath = "Framework";

    static readonly string[] Lists =
    {
        IoGameManager.CountryNamesFileName, IoGameManager.CountryNamesHighFileName,
        IoGameManager.EnglishNamesMakeFileName, IoGameManager.EnglishNamesGeneratedFileName,
    };

    public static void Register(ResourceRegistry resources)
    {
        foreach (var list in Lists) resources.Asset(DataFolder + list, () => Text(list, list + ".txt"));
        resources.Asset(CatalogPath, () => Text("Assets.xml", "Assets.xml"));
        FlagAtlas.Register(resources);
        RankingTemplates.Register(resources);
        resources.Template(FrameworkPath, Framework);
    }

    /// <summary>A text shipped inside the game's assembly; none when it is missing.</summary>
    static TextAsset? Text(string name, string file)
    {
        using var stream = typeof(RivalContent).Assembly.GetManifestResourceStream("rivals/" + file);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return new TextAsset(name, reader.ReadToEnd());
    }

    /// <summary>The device manager and the rival manager with their lists and flags.</summary>
    static SceneObject Framework()
    {
        var root = new SceneObject("Framework");
        root.AddComponent<DeviceManager>();
        var rivals = root.AddComponent<IoGameManager>();
        rivals.flagAtlas = Resources.Load<SpriteAtlas>(FlagAtlas.Path);
        rivals.CountryNamesFile = Resources.LoadText(DataFolder + IoGameManager.CountryNamesFileName);
        rivals.CountryNamesHighFile = Resources.LoadText(DataFolder + IoGameManager.CountryNamesHighFileName);
        rivals.EnglishNamesMakeFile = Resources.LoadText(DataFolder + IoGameManager.EnglishNamesMakeFileName);
        rivals.EnglishNamesGeneratedFile = Resources.LoadText(DataFolder + IoGameManager.EnglishNamesGeneratedFileName);
        return root;
    }
}
