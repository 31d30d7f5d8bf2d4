using Arcade.Engine;

namespace Arcade.Game;

/// <summary>
/// Paints white shapes with soft edges into a texture: each pixel's alpha is the share of 4×4 samples
/// that fall inside the shape. Interface images tint them with their colour.
/// </summary>
internal sealed class ShapeMask
{
    const int Samples = 4;
    readonly int width;
    readonly int height;
    readonly float[] coverage;

    public ShapeMask(int width, int height)
    {
        this.width = width;
        this.height = height;
        coverage = new float[width * height];
    }

    /// <summary>Adds a shape given by an inside test in texture pixels (origin bottom-left), at a share of full opacity.</summary>
    public ShapeMask Add(Func<float, float, bool> inside, float weight = 1f) => Paint(inside, weight);

    /// <summary>Cuts a shape out of what was painted.</summary>
    public ShapeMask Cut(Func<float, float, bool> inside) => Paint(inside, -1f);

    ShapeMask Paint(Func<float, float, bool> inside, float sign)
    {
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = y * width + x;
                float share = Coverage(inside, x, y);
                coverage[i] = Mathf.Clamp01(coverage[i] + sign * share);
            }
        return this;
    }

    static float Coverage(Func<float, float, bool> inside, int x, int y)
    {
        int hits = 0;
        for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
                if (inside(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples)) hits++;
        return hits / (float)(Samples * Samples);
    }

    public Texture2D ToTexture()
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < coverage.Length; i++)
        {
            pixels[i * 4] = 255;
            pixels[i * 4 + 1] = 255;
            pixels[i * 4 + 2] = 255;
            pixels[i * 4 + 3] = (byte)MathF.Round(coverage[i] * 255f);
        }
        var texture = new Texture2D(width, height);
        texture.SetPixels(pixels);
        return texture;
    }
}
