/*
 * Covers finding sprites by number in an atlas and picking a colour from part of a texture.
 * Lookups run against the game's real manager in a rig, or against one built by WithAtlas on an
 * empty scene when the atlas has to be chosen. The colour samplers are static and take textures
 * painted pixel by pixel, so the expected colours can be counted by hand. A lookup that fails
 * gives null with a warning, and a sampler that finds no opaque pixel gives white.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The atlas lookups on the real manager and the two colour samplers over small painted textures.</summary>
public class SpriteAtlasManagerTests
{
    static readonly byte[] Red = { 255, 0, 0, 255 };
    static readonly byte[] Blue = { 0, 0, 255, 255 };
    /// <summary>
    /// Fully transparent but not black: a sampler that ignored alpha would return this dark grey
    /// and not white.
    /// </summary>
    static readonly byte[] Clear = { 9, 9, 9, 0 };

    /// <summary>A texture of the given size whose pixel (x, y), bottom row first, is painted by the function.</summary>
    static Texture2D Texture(int width, int height, Func<int, int, byte[]> paint)
    {
        // Four bytes per pixel in the order red, green, blue, alpha. In a texture 4 wide, pixel
        // (1, 2) starts at (2 * 4 + 1) * 4 = 36.
        var pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) paint(x, y).CopyTo(pixels, (y * width + x) * 4);
        var texture = new Texture2D(width, height);
        texture.SetPixels(pixels);
        return texture;
    }

    [Theory]
    [InlineData(5, "05")]
    [InlineData(7, "07")]
    [InlineData(0, "00")]
    public void A_character_preview_is_looked_up_under_its_id_with_two_digits(int id, string name)
    {
        using var rig = new ViewRig();

        Assert.Equal(name, SpriteAtlasManager.Instance!.GetSharkPreview(id)!.Name);
    }

    [Theory]
    [InlineData(12, "Stage_12")]
    [InlineData(3, "Stage_03")]
    [InlineData(123, "Stage_123")]
    public void A_stage_thumbnail_is_asked_for_under_Stage_and_two_digits(int stage, string name)
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        var sprite = Sprite.Create(name, new Texture2D(2, 2));
        var manager = WithAtlas(new SpriteAtlas("Stages", new[] { sprite }));

        // Two digits are a minimum and not a limit: 3 becomes "Stage_03", while 123 keeps its
        // three.
        Assert.Same(sprite, manager.GetStageThumbnail(stage));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_name_the_atlas_lacks_or_no_atlas_at_all_gives_none_and_a_warning(bool atlas)
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        using var log = new LogCapture();
        // With an atlas, its one sprite is "07" and the lookup below asks for "05", so the atlas
        // is there but the name is not.
        var manager = WithAtlas(atlas ? new SpriteAtlas("Previews", new[] { Sprite.Create("07", new Texture2D(2, 2)) }) : null);

        Assert.Null(manager.GetSharkPreview(5));

        Assert.True(log.Sink.Contains(LogLevel.Warning, atlas ? "no sprite 05" : "no atlas"));
        // The list is filled from the atlas even though the lookup failed, and stays empty without
        // one.
        Assert.Equal(atlas ? 1 : 0, manager.spriteList.Count);
    }

    [Fact]
    public void The_sprites_of_the_catalogue_previews_cover_every_weapon_record()
    {
        using var rig = new ViewRig();
        var atlas = Resources.Load<SpriteAtlas>(WeaponPreviews.AtlasPath)!;

        Assert.Equal(new[] { "00", "01", "02", "03", "04", "05", "06", "07" }, atlas.GetSprites().Select(s => s.Name));
        // White is what the sampler gives when it finds nothing opaque, so any other colour shows
        // that the preview really has pixels.
        Assert.NotEqual(Color.White, SpriteAtlasManager.GetMostColor(atlas.GetSprite("00")!.Texture, new Rect(0f, 0f, 256f, 256f)));
    }

    [Fact]
    public void The_most_colour_is_the_one_that_occurs_least_often_as_its_own_users_expect()
    {
        // The bottom row is blue and the rest red, 10 pixels against 90, and the blue is what
        // comes back despite the method's name.
        var texture = Texture(10, 10, (x, y) => y == 0 ? Blue : Red);

        var colour = SpriteAtlasManager.GetMostColor(texture, new Rect(0f, 0f, 10f, 10f));

        Assert.Equal(new Color(0f, 0f, 1f, 1f), colour);
    }

    [Fact]
    public void On_a_tie_the_least_frequent_colour_seen_first_wins()
    {
        // Two pixels of each colour, with blue at x = 0 and so met first.
        var texture = Texture(4, 1, (x, y) => x % 2 == 0 ? Blue : Red);

        Assert.Equal(new Color(0f, 0f, 1f, 1f), SpriteAtlasManager.GetMostColor(texture, new Rect(0f, 0f, 4f, 1f)));
    }

    [Theory]
    [InlineData("most")]
    [InlineData("average")]
    public void A_rectangle_without_an_opaque_pixel_samples_white(string sampler)
    {
        var texture = Texture(4, 4, (x, y) => Clear);
        var rect = new Rect(0f, 0f, 4f, 4f);

        var colour = sampler == "most" ? SpriteAtlasManager.GetMostColor(texture, rect) : SpriteAtlasManager.GetAverageColor(texture, rect);

        Assert.Equal(Color.White, colour);
    }

    [Theory]
    [InlineData(-5f, -5f, 50f, 50f)]
    [InlineData(2f, 2f, 100f, 3f)]
    [InlineData(-100f, 0f, 101f, 4f)]
    [InlineData(50f, 50f, 10f, 10f)]
    public void A_rectangle_reaching_outside_the_texture_reads_only_the_pixels_inside(float x, float y, float w, float h)
    {
        // Column 0 is blue and the other three are red, so the whole texture has 4 blue and 12 red
        // pixels and blue is the rarer.
        var texture = Texture(4, 4, (px, py) => px == 0 ? Blue : Red);
        var rect = new Rect(x, y, w, h);

        var most = SpriteAtlasManager.GetMostColor(texture, rect);
        var average = SpriteAtlasManager.GetAverageColor(texture, rect);

        // Works out what the rectangle touches. The third row spans x from -100 to 1 and reaches
        // column 0 alone, giving blue; the second covers columns 2 and 3, giving red; the last
        // touches nothing, giving white.
        bool blueInside = x < 1f && x + w > 0f && y < 4f && y + h > 0f;
        bool anyInside = x < 4f && x + w > 0f && y < 4f && y + h > 0f;
        if (!anyInside) Assert.Equal(Color.White, most);
        else Assert.Equal(blueInside ? new Color(0f, 0f, 1f, 1f) : new Color(1f, 0f, 0f, 1f), most);
        // A NaN, as from dividing by a count of zero, would fail this as well.
        Assert.InRange(average.r, 0f, 1f);
    }

    [Fact]
    public void The_average_colour_of_a_wide_texture_follows_its_real_rows()
    {
        // The upper row has 8 blue pixels, the lower 4 red and 4 clear. The clear ones don't
        // count, which leaves 12: red is 4/12 and blue 8/12. Unequal sides expose a mix-up of
        // width and height.
        var texture = Texture(8, 2, (x, y) => y == 1 ? Blue : x < 4 ? Red : Clear);

        var average = SpriteAtlasManager.GetAverageColor(texture, new Rect(0f, 0f, 8f, 2f));

        Assert.Equal(4f / 12f, average.r, 4);
        Assert.Equal(8f / 12f, average.b, 4);
        Assert.Equal(1f, average.a);
    }

    /// <summary>
    /// Needs a running host, which the callers create first. The manager is caught from inside the
    /// setup callback, where it also gets its atlas.
    /// </summary>
    static SpriteAtlasManager WithAtlas(SpriteAtlas? atlas)
    {
        SpriteAtlasManager? manager = null;
        ServiceHost.Ui("Atlas", o =>
        {
            manager = o.AddComponent<SpriteAtlasManager>();
            manager.spriteAtlas = atlas;
        });
        return manager!;
    }
}
