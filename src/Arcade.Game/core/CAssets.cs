using System.Collections;

namespace Arcade.Game;

/// <summary>
/// The weapon catalogue on the application object: the items of "Assets.xml" split into rifles, specials and
/// scopes, the current rifle and scope kept in the stored preferences, and a purchase flag per item.
/// </summary>
public class CAssets : ScriptComponent
{
    public const string PurchaseKey = "Assets.Purchase.";

    static readonly AssetType[] Types = { AssetType.NOTHING, AssetType.RIFLE, AssetType.SPECIAL, AssetType.SCOPE };
    static readonly AssetCategory[] Categories =
        { AssetCategory.NOTHING, AssetCategory.SNIPER, AssetCategory.PISTOL, AssetCategory.SHOTGUN, AssetCategory.RIFLE, AssetCategory.CHARACTER };

    /// <summary>Where the catalogue text lives among the resources.</summary>
    public string path = "Data/Assets";

    protected readonly List<tagAsset> assets = new();
    protected readonly List<tagAsset> rifles = new();
    protected readonly List<tagAsset> specials = new();
    protected readonly List<tagAsset> scopes = new();
    protected tagAsset? currentRifle;
    protected tagAsset? currentScope;

    protected override void Awake() => StartRoutine(Load());

    /// <summary>Reads the catalogue text; without one the catalogue stays empty, with one error line.</summary>
    public IEnumerator Load()
    {
        var text = Resources.LoadText(path);
        if (text == null)
        {
            Log.Error("The weapon catalogue \"" + path + "\" could not be read");
            yield break;
        }
        Parse(text.Text);
    }

    /// <summary>Adds the records of the text; text that is not XML adds none.</summary>
    public void Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var document = Xml.LoadXml(text);
        if (document == null) return;
        var nodes = document.SelectNodes("Assets/asset");
        if (nodes == null) return;
        foreach (System.Xml.XmlNode node in nodes) Add(Read(node));
    }

    static tagAsset Read(System.Xml.XmlNode node) => new()
    {
        id = Text(Xml.GetText(node, "id")),
        type = Match(Xml.GetAttribute(node, "type"), Types),
        category = Match(Xml.GetText(node, "category"), Categories),
        unlock = Xml.GetInt(node, "unlock"),
        price = Xml.GetInt(node, "price"),
    };

    static string Text(string? text) => text == null ? "" : text;

    static T Match<T>(string? text, T[] values) where T : struct, Enum
    {
        if (text == null) return default;
        for (int i = 0; i < values.Length; i++)
            if (string.Equals(values[i].ToString(), text, StringComparison.OrdinalIgnoreCase)) return values[i];
        return default;
    }

    void Add(tagAsset asset)
    {
        if (asset.type == AssetType.RIFLE) rifles.Add(asset);
        else if (asset.type == AssetType.SPECIAL) specials.Add(asset);
        else if (asset.type == AssetType.SCOPE) scopes.Add(asset);
        assets.Add(asset);
    }

    public List<tagAsset> GetList(AssetType type) => type switch
    {
        AssetType.RIFLE => rifles,
        AssetType.SPECIAL => specials,
        AssetType.SCOPE => scopes,
        _ => assets,
    };

    public List<tagAsset> GetRifles() => rifles;
    public List<tagAsset> GetSpecials() => specials;
    public List<tagAsset> GetScopes() => scopes;

    public int Count(AssetType type) => GetList(type).Count;

    /// <summary>Records of that category; for <see cref="AssetCategory.NOTHING"/>, all records.</summary>
    public int Count(AssetCategory category)
    {
        if (category == AssetCategory.NOTHING) return assets.Count;
        int count = 0;
        for (int i = 0; i < assets.Count; i++)
            if (assets[i].category == category) count++;
        return count;
    }

    public tagAsset? Get(int index, AssetType type)
    {
        var list = GetList(type);
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>The index-th record of the category in file order.</summary>
    public tagAsset? Get(int index, AssetCategory category)
    {
        if (index < 0) return null;
        for (int i = 0; i < assets.Count; i++)
        {
            if (assets[i].category != category) continue;
            if (index-- == 0) return assets[i];
        }
        return null;
    }

    public tagAsset? Find(string? id)
    {
        if (string.IsNullOrEmpty(id)) return null;
        for (int i = 0; i < assets.Count; i++)
            if (string.Equals(assets[i].id, id, StringComparison.Ordinal)) return assets[i];
        return null;
    }

    /// <summary>The record's place among the records of its category; 0 when it is not in the catalogue.</summary>
    public int GetIndex(tagAsset? asset)
    {
        if (asset == null) return 0;
        int index = 0;
        for (int i = 0; i < assets.Count; i++)
        {
            if (ReferenceEquals(assets[i], asset)) return index;
            if (assets[i].category == asset.category) index++;
        }
        return 0;
    }

    public void SetRifle(tagAsset? asset)
    {
        if (asset == null) return;
        Prefs.SetString("rifle", asset.id);
        currentRifle = asset;
    }

    public void SetScope(tagAsset? asset)
    {
        if (asset == null) return;
        Prefs.SetString("scope", asset.id);
        currentScope = asset;
    }

    /// <summary>The chosen rifle; a stored id no longer in the catalogue gives way to the first rifle.</summary>
    public tagAsset? GetCurrentRifle()
    {
        if (currentRifle != null) return currentRifle;
        SetRifle(Find(Prefs.GetString("rifle", "")));
        if (currentRifle != null) return currentRifle;
        SetRifle(Get(0, AssetType.RIFLE));
        return currentRifle;
    }

    public tagAsset? GetCurrentScope()
    {
        if (currentScope != null) return currentScope;
        SetScope(Find(Prefs.GetString("scope", "")));
        if (currentScope != null) return currentScope;
        SetScope(Get(0, AssetType.SCOPE));
        return currentScope;
    }

    public static string? GetPath(tagAsset? asset)
    {
        if (asset == null) return null;
        return asset.type switch
        {
            AssetType.RIFLE => "Weapons/Rifles/" + asset.id,
            AssetType.SPECIAL => "Weapons/Specials/" + asset.id,
            AssetType.SCOPE => "Weapons/Scopes/" + asset.id,
            _ => null,
        };
    }

    public void Purchase(tagAsset? asset)
    {
        if (asset == null) return;
        Prefs.SetInt(PurchaseKey + asset.id, 1);
    }

    public static bool IsPurchased(tagAsset? asset) => asset != null && Prefs.GetInt(PurchaseKey + asset.id, 0) == 1;
}
