/*
 * Counts the calls to the callback given to Texture2D.Deferred, making the first read through
 * GetPixels or Pixels so that both routes are shown to trigger the painting.
 */
namespace Arcade.Engine.Tests.Rendering;

/// <summary>A deferred texture paints once, on first read, and a painting of the wrong size leaves it clear.</summary>
public sealed class DeferredTextureTests
{
    public static TheoryData<string, Func<Texture2D, object>> FirstReads => new()
    {
        { "pixels read back", t => t.GetPixels() },
        { "pixels the host uploads", t => t.Pixels },
    };

    [Theory]
    [MemberData(nameof(FirstReads))]
    public void Nothing_is_painted_until_first_read_and_then_once(string read, Func<Texture2D, object> first)
    {
        int painted = 0;
        var texture = Texture2D.Deferred(2, 1, () =>
        {
            painted++;
            return new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 };
        });
        Assert.False(texture.IsPainted);
        Assert.Equal(0, painted);

        first(texture);
        first(texture);

        // The message names the read route, so a failing row can be told apart.
        Assert.True(painted == 1, read);
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 255, 255 }, texture.GetPixels());
    }

    [Fact]
    public void A_painting_of_the_wrong_size_leaves_the_texture_clear()
    {
        // A 2 by 2 RGBA texture needs 16 bytes. Three are rejected, yet IsPainted becomes true, so
        // the failed painting counts as done.
        var texture = Texture2D.Deferred(2, 2, () => new byte[3]);

        Assert.Equal(new byte[16], texture.GetPixels());
        Assert.True(texture.IsPainted);
    }
}
