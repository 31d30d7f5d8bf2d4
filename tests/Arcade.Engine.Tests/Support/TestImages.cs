/*
 * Builds RGBA pixel arrays with the top row first and encodes them in memory through Write, so
 * tests need no image files. TopDownPixels is public so that a test can compare a decoded PNG with
 * the pixels that went in.
 */
using StbImageWriteSharp;

namespace Arcade.Engine.Tests.Support;

/// <summary>Small images written in the test: a PNG whose every pixel tells where it sits (red = column × 40, green = row from the top × 40), a JPEG red above and blue below.</summary>
public static class TestImages
{
    public static byte[] TopDownPixels(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                // The cast keeps the low eight bits: column 6 gives 240, but column 7 gives 280 -
                // 256 = 24. Green wraps the same way by row.
                rgba[i] = (byte)(x * 40);
                rgba[i + 1] = (byte)(y * 40);
                rgba[i + 2] = 200;
                rgba[i + 3] = 255;
            }
        return rgba;
    }

    public static byte[] Png(int width, int height) => Write(width, height, (w, s) => w.WritePng(TopDownPixels(width, height), width, height, ColorComponents.RedGreenBlueAlpha, s));

    public static byte[] Jpeg(int width, int height) => Write(width, height, (w, s) => w.WriteJpg(RedOverBlue(width, height), width, height, ColorComponents.RedGreenBlueAlpha, s, 90));

    static byte[] RedOverBlue(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            // Both divisions drop the remainder, so with an odd height the middle row is blue: at
            // height 3 only row 0 is red.
            bool top = i / width < height / 2;
            rgba[i * 4] = top ? (byte)255 : (byte)0;
            rgba[i * 4 + 2] = top ? (byte)0 : (byte)255;
            rgba[i * 4 + 3] = 255;
        }
        return rgba;
    }

    static byte[] Write(int width, int height, Action<ImageWriter, Stream> write)
    {
        using var stream = new MemoryStream();
        write(new ImageWriter(), stream);
        return stream.ToArray();
    }
}
