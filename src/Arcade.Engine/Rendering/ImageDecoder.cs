using StbImageSharp;

namespace Arcade.Engine;

/// <summary>PNG and JPEG decoding in managed code, the same on every host and independent of the render library.</summary>
public static class ImageDecoder
{
    // 64 MB of RGBA: a hostile header must not make us allocate what no texture of ours needs.
    const long MaxPixels = 4096L * 4096L;
    static readonly byte[] pngSignature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Decodes PNG or JPEG bytes to 8-bit RGBA, bottom row first like texture pixels; false for anything else.</summary>
    public static bool TryDecode(byte[] bytes, out int width, out int height, out byte[] rgba)
    {
        width = 0;
        height = 0;
        rgba = Array.Empty<byte>();
        if (bytes == null || !IsPngOrJpeg(bytes) || !HasSaneSize(bytes)) return false;
        try
        {
            var image = ImageResult.FromStream(new EndGuardStream(bytes), ColorComponents.RedGreenBlueAlpha);
            if (image.Data == null || image.Width <= 0 || image.Height <= 0 || image.Data.Length != image.Width * image.Height * 4) return false;
            width = image.Width;
            height = image.Height;
            rgba = image.Data;
        }
        // The decoder reports damaged data with plain exceptions of several kinds.
        catch (Exception)
        {
            return false;
        }
        FlipRows(rgba, width, height);
        return true;
    }

    static bool IsPngOrJpeg(byte[] bytes) =>
        bytes.AsSpan().StartsWith(pngSignature) || (bytes.Length > 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 && bytes[2] == 0xFF);

    static bool HasSaneSize(byte[] bytes)
    {
        try
        {
            var info = ImageInfo.FromStream(new EndGuardStream(bytes));
            return info is { Width: > 0, Height: > 0 } i && (long)i.Width * i.Height <= MaxPixels;
        }
        catch (Exception)
        {
            return false;
        }
    }

    static void FlipRows(byte[] rgba, int width, int height)
    {
        int stride = width * 4;
        var row = new byte[stride];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            var upper = rgba.AsSpan(top * stride, stride);
            var lower = rgba.AsSpan(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }
}
