/*
 * Cuts one 8 by 4 texture into two named sprites and checks lookup by name and the list an atlas
 * hands out. Each test builds its own atlas through the shared helper.
 */
namespace Arcade.Engine.Tests.Interface;

/// <summary>An atlas hands out its sprites by their plain names and none for a name it lacks.</summary>
public class SpriteAtlasTests
{
    static SpriteAtlas Atlas()
    {
        var texture = new Texture2D(8, 4);
        return new SpriteAtlas("Flags", new[]
        {
            new Sprite("Japan", texture, new Rect(0f, 0f, 4f, 4f), new Vector2(0.5f, 0.5f)),
            new Sprite("Chile", texture, new Rect(4f, 0f, 4f, 4f), new Vector2(0.5f, 0.5f)),
        });
    }

    [Theory]
    [InlineData("Chile", 4f)]
    [InlineData("Japan", 0f)]
    public void A_sprite_is_found_by_its_exact_name(string name, float x)
    {
        // The sprites cover the left and right halves of the texture, so Rect.x alone (0 or 4)
        // tells which one was found.
        Assert.Equal(x, Atlas().GetSprite(name)!.Rect.x);
    }

    [Theory]
    [InlineData("chile")]
    [InlineData("Chile(Clone)")]
    [InlineData("")]
    public void Any_other_name_gives_none(string name)
    {
        Assert.Null(Atlas().GetSprite(name));
    }

    [Fact]
    public void The_sprite_list_is_a_copy()
    {
        var atlas = Atlas();
        // Clears a slot of the returned array only. If that were the atlas's own storage, the next
        // call would yield null and reading its Name would throw.
        atlas.GetSprites()[0] = null!;

        Assert.Equal(new[] { "Japan", "Chile" }, atlas.GetSprites().Select(s => s.Name));
    }
}
