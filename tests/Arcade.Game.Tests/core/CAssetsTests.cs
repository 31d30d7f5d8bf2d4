/*
 * Feeds catalogue text to CAssets and checks the lists, lookups, stored choices and weapon paths
 * that come out. Catalog builds a component on its own object and parses the given text, while
 * RivalsHost supplies the running engine and the log for each test. The current rifle and scope
 * and the purchases go through Prefs, so a second catalogue made in the same test sees what the
 * first one stored. Values meant to be found in Prefs must be set before Catalog is called.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The weapon catalogue reads "Assets.xml" into its lists, keeps the current rifle and scope and the purchases stored, and stays empty on bad input.</summary>
public class CAssetsTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases on purpose: lower-case type and category, an unlock that is no
    /// number, an empty price, a scope without a category and an unknown type.
    /// </summary>
    const string Catalogue = """
        <Assets>
          <asset type="rifle"><id>Scout</id><category>sniper</category><unlock>0</unlock><price>0</price></asset>
          <asset type="RIFLE"><id>Marksman</id><category>SNIPER</category><unlock>3</unlock><price>500</price></asset>
          <asset type="SPECIAL"><id>Boomstick</id><category>SHOTGUN</category><unlock>x</unlock><price></price></asset>
          <asset type="SCOPE"><id>Hawk</id><price>1000</price></asset>
          <asset type="LASER"><id>Odd</id><category>SNIPER</category></asset>
        </Assets>
        """;

    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    static CAssets Catalog(string? text, string path = "Data/None")
    {
        var node = new SceneObject("Assets");
        // Kept inactive while the component is added, because creation on an active object reads
        // the catalogue at once, before path could be set.
        node.SetActive(false);
        var assets = node.AddComponent<CAssets>();
        assets.path = path;
        node.SetActive(true);
        assets.Parse(text);
        return assets;
    }

    [Fact]
    public void Records_are_split_by_type_and_read_without_regard_to_case()
    {
        var assets = Catalog(Catalogue);

        // NOTHING acts as a wildcard in Count: all five records are counted, including Odd, whose
        // type is unknown.
        Assert.Equal(5, assets.Count(AssetType.NOTHING));
        Assert.Equal(new[] { "Scout", "Marksman" }, assets.GetRifles().Select(a => a.id));
        Assert.Equal(AssetCategory.SNIPER, assets.GetRifles()[0].category);
        Assert.Equal(new[] { "Boomstick" }, assets.GetSpecials().Select(a => a.id));
        // Neither "x" nor an empty element is an error; both read as 0.
        Assert.Equal((0, 0), (assets.GetSpecials()[0].unlock, assets.GetSpecials()[0].price));
        Assert.Equal(AssetCategory.NOTHING, assets.GetScopes()[0].category);
        Assert.Equal(AssetType.NOTHING, assets.Find("Odd")!.type);
        Assert.Equal(5, assets.Count(AssetCategory.NOTHING));
        // Scout, Marksman and Odd. An unknown type does not keep a record out of its category.
        Assert.Equal(3, assets.Count(AssetCategory.SNIPER));
    }

    [Fact]
    public void Lookups_by_index_category_and_id_answer_none_out_of_range()
    {
        var assets = Catalog(Catalogue);

        Assert.Equal("Marksman", assets.Get(1, AssetType.RIFLE)!.id);
        Assert.Null(assets.Get(2, AssetType.RIFLE));
        Assert.Null(assets.Get(-1, AssetType.SCOPE));
        Assert.Equal("Odd", assets.Get(2, AssetCategory.SNIPER)!.id);
        Assert.Null(assets.Get(3, AssetCategory.SNIPER));
        Assert.Equal(1, assets.GetIndex(assets.Find("Marksman")));
        // A record made by hand with the same id gets 0, not Marksman's 1, so the id alone is no
        // match. An answer of 0 therefore does not prove that the record is first in its list.
        Assert.Equal(0, assets.GetIndex(new tagAsset { id = "Marksman" }));
        Assert.Null(assets.Find(""));
        // Ids are matched with regard to case, unlike types and categories.
        Assert.Null(assets.Find("scout"));
    }

    public static TheoryData<string, string?> Paths() => new()
    {
        { "Scout", "Weapons/Rifles/Scout" },
        { "Boomstick", "Weapons/Specials/Boomstick" },
        { "Hawk", "Weapons/Scopes/Hawk" },
        { "Odd", null },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_type_has_its_weapon_folder(string id, string? path)
    {
        Assert.Equal(path, CAssets.GetPath(Catalog(Catalogue).Find(id)));
    }

    /// <summary>
    /// In order: a root that is never closed, plain text, no text, and a well-formed document with
    /// another root. The first shows that a complete record inside broken XML is not kept.
    /// </summary>
    [Theory]
    [InlineData("<Assets><asset type=\"RIFLE\"><id>Scout</id></asset>")]
    [InlineData("not xml at all")]
    [InlineData("")]
    [InlineData("<Other><asset type=\"RIFLE\"><id>Scout</id></asset></Other>")]
    public void Bad_text_leaves_the_catalogue_empty(string text)
    {
        var assets = Catalog(text);

        Assert.Equal(0, assets.Count(AssetType.NOTHING));
        Assert.Null(assets.GetCurrentRifle());
        Assert.Null(assets.Get(0, AssetType.SCOPE));
    }

    [Fact]
    public void A_missing_catalogue_text_is_one_error_and_an_empty_catalogue()
    {
        var assets = Catalog(null, "Data/Missing");

        // The missing resource and the null text passed to Parse must together log one error, not
        // two.
        Assert.Equal(1, rivals.Log.Count(LogLevel.Error));
        Assert.Equal(0, assets.Count(AssetType.NOTHING));
    }

    [Fact]
    public void A_stored_rifle_no_longer_sold_gives_way_to_the_first_rifle()
    {
        Prefs.SetString("rifle", "Retired");
        Prefs.SetString("scope", "Hawk");

        var assets = Catalog(Catalogue);

        Assert.Equal("Scout", assets.GetCurrentRifle()!.id);
        // The replacement is written back, so the retired id is gone from Prefs and not just
        // passed over.
        Assert.Equal("Scout", Prefs.GetString("rifle"));
        Assert.Equal("Hawk", assets.GetCurrentScope()!.id);
    }

    [Fact]
    public void The_chosen_weapon_and_purchases_are_kept_for_the_next_catalogue()
    {
        var first = Catalog(Catalogue);
        first.SetRifle(first.Find("Marksman"));
        first.Purchase(first.Find("Marksman"));
        // A null purchase must be accepted quietly.
        first.Purchase(null);

        var next = Catalog(Catalogue);

        Assert.Equal("Marksman", next.GetCurrentRifle()!.id);
        Assert.Equal(1, Prefs.GetInt("Assets.Purchase.Marksman"));
        Assert.True(CAssets.IsPurchased(next.Find("Marksman")));
        // Being free is not the same as being purchased: Scout costs 0 and still answers false.
        Assert.False(CAssets.IsPurchased(next.Find("Scout")));
    }

    [Fact]
    public void The_shipped_catalogue_is_read_from_the_resources_at_creation()
    {
        // Left active and without a path set, so adding the component alone reads the catalogue
        // from its default place.
        var node = new SceneObject("Assets");
        var assets = node.AddComponent<CAssets>();

        Assert.True(assets.GetRifles().Count >= 3);
        Assert.True(assets.GetScopes().Count >= 1);
        Assert.Equal(0, assets.GetCurrentRifle()!.price);
        Assert.Equal(0, rivals.Log.Count(LogLevel.Error));
    }
}
