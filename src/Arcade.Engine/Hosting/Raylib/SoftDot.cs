/*
 * Fills a 64 by 64 RGBA array one pixel at a time, uploads it as a texture with bilinear filtering
 * and returns that to the caller.
 */
using RlImage = Raylib_cs.Image;
using RlTexture = Raylib_cs.Texture2D;
using Rl = Raylib_cs.Raylib;
using Raylib_cs;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>The particle sprite: a white disc whose alpha falls smoothly to nothing at its rim.</summary>
internal static class SoftDot
{
    private const int Size = 64;

    public static unsafe RlTexture Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++) WritePixel(pixels, x, y);
        }
        // The image only borrows this pointer, so the array must stay pinned until
        // LoadTextureFromImage has returned.
        fixed (byte* data = pixels)
        {
            var image = new RlImage { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            RlTexture texture = Rl.LoadTextureFromImage(image);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static void WritePixel(byte[] pixels, int x, int y)
    {
        float dx = (x + 0.5f) / Size * 2f - 1f;
        float dy = (y + 0.5f) / Size * 2f - 1f;
        // Clamping matters in the corners, where the squared distance nears 2: a negative falloff
        // would square back to visible alpha.
        float falloff = MathF.Max(0f, 1f - (dx * dx + dy * dy));
        int i = (y * Size + x) * 4;
        pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        pixels[i + 3] = (byte)(falloff * falloff * 255f + 0.5f);
    }
}
