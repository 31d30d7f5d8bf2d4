/*
 * Checks ImageDecoder.TryDecode on generated PNG and JPEG bytes, and Texture2D.LoadImage on top of
 * it. Decoded pixels are RGBA, four bytes each, with the bottom row first, whereas the image
 * formats store the top row first. Bad input must give false from both calls and leave the
 * texture's size and pixels untouched.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Rendering;

public sealed class ImageDecoderTests
{
    [Fact]
    public void A_png_decodes_to_its_size_with_the_bottom_row_first()
    {
        Assert.True(ImageDecoder.TryDecode(TestImages.Png(3, 2), out int width, out int height, out var rgba));

        Assert.Equal((3, 2), (width, height));
        var top = TestImages.TopDownPixels(3, 2);
        // A row is 3 * 4 = 12 bytes, so source bytes 12 to 23, the lower row, must come out first.
        Assert.Equal(top.AsSpan(3 * 4, 3 * 4).ToArray(), rgba[..(3 * 4)]);
        Assert.Equal(top.AsSpan(0, 3 * 4).ToArray(), rgba[(3 * 4)..]);
    }

    [Fact]
    public void A_jpeg_decodes_to_its_size_with_the_bottom_row_first()
    {
        Assert.True(ImageDecoder.TryDecode(TestImages.Jpeg(16, 16), out int width, out int height, out var rgba));

        Assert.Equal((16, 16), (width, height));
        // The top row starts after fifteen rows of 64 bytes, at offset 960.
        int bottomLeft = 0, topLeft = (height - 1) * width * 4;
        // JPEG is lossy, so the colours are checked against thresholds; offset 0 in a pixel is red
        // and offset 2 is blue.
        Assert.True(rgba[bottomLeft + 2] > 200 && rgba[bottomLeft] < 50, "bottom row is blue");
        Assert.True(rgba[topLeft] > 200 && rgba[topLeft + 2] < 50, "top row is red");
    }

    public static TheoryData<string, byte[]> Undecodable()
    {
        var png = TestImages.Png(3, 2);
        var jpeg = TestImages.Jpeg(64, 64);
        // The clone keeps the intact PNG usable for the truncated rows below.
        var hugeHeader = (byte[])png.Clone();
        // Offsets 16 and 20 are the high bytes of the big-endian width and height in a PNG header,
        // so each side now claims over two billion pixels.
        hugeHeader[16] = 0x7F;
        hugeHeader[20] = 0x7F;
        return new()
        {
            { "empty", Array.Empty<byte>() },
            { "html", LoopbackServer.Garbage },
            { "signature only", png[..8] },
            { "cut in half", png[..(png.Length / 2)] },
            { "header claims a huge image", hugeHeader },
            { "bitmap", "BM"u8.ToArray().Concat(new byte[64]).ToArray() },
            { "gif", "GIF89a"u8.ToArray().Concat(new byte[64]).ToArray() },
            { "jpeg whose first segment runs past the end", new byte[] { 0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3, 4, 5, 6, 7, 8 } },
            { "jpeg cut after its header", jpeg[..(jpeg.Length * 2 / 3)] },
        };
    }

    /// <summary>
    /// Decoding runs on a pool thread so that WaitAsync can time out even if the decoder never
    /// returns.
    /// </summary>
    [Theory]
    [MemberData(nameof(Undecodable))]
    public async Task Bytes_that_are_no_whole_png_or_jpeg_give_false_and_leave_a_texture_as_it_was(string kind, byte[] bytes)
    {
        var texture = new Texture2D(4, 4);
        // The 4 * 4 * 4 = 64 bytes all differ, so a partial overwrite or a shifted row would show.
        var pixels = Enumerable.Range(0, 64).Select(i => (byte)i).ToArray();
        texture.SetPixels(pixels);

        // Damaged headers once sent the decoder round in circles: a hang fails here instead of stalling the run.
        bool decoded = await Task.Run(() => ImageDecoder.TryDecode(bytes, out _, out _, out _)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(decoded, kind);
        Assert.False(texture.LoadImage(bytes), kind);

        Assert.Equal((4, 4), (texture.Width, texture.Height));
        Assert.Equal(pixels, texture.GetPixels());
    }

    [Fact]
    public void Loading_an_image_resizes_the_texture_and_marks_it_changed()
    {
        var texture = new Texture2D(512, 512);
        int version = texture.Version;

        Assert.True(texture.LoadImage(TestImages.Png(3, 2)));

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        Assert.Equal(3 * 2 * 4, texture.GetPixels().Length);
        Assert.NotEqual(version, texture.Version);
    }
}
