using NMatrix = System.Numerics.Matrix4x4;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>Engine values to the render library's.</summary>
internal static class RaylibConvert
{
    public static RlColor ToBytes(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    /// <summary>
    /// Raylib-cs hands a System.Numerics matrix to raylib field by field, and raylib reads it as a
    /// column-vector matrix (M14 is the x translation): so our mRC goes to M(R+1)(C+1) unchanged.
    /// </summary>
    public static NMatrix ToRaylib(in Matrix4x4 m) => new(
        m.m00, m.m01, m.m02, m.m03,
        m.m10, m.m11, m.m12, m.m13,
        m.m20, m.m21, m.m22, m.m23,
        m.m30, m.m31, m.m32, m.m33);

    /// <summary>Every texture we make is 8-bit RGBA without mipmaps.</summary>
    public static RlTexture ToRaylib(TextureHandle texture)
        => new() { Id = texture.Id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    private static byte Channel(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
