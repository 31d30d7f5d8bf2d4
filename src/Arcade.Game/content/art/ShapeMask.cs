using Arcade.Engine;

namespace Arcade.Game;

/// <summary>
/// Paints white shapes with soft edges into a texture: each pixel's alpha is the share of 4×4 samples
/// that fall inside the shape. Interface images tint them with their colour. A pixel whose corners and
/// centre agree lies wholly inside or outside (the shapes have no detail finer than a pixel), so only
/// pixels on an edge pay for the samples. The shapes are only noted as they are added; the painting happens
/// when the pixels are first needed, which for a texture is when it first shows, so art nobody sees yet
/// costs the start-up nothing.
/// </summary>
internal sealed class ShapeMask
{
    const int Samples = 4;
    readonly int width;
    readonly int height;
    readonly List<(Func<float, float, bool> inside, float sign)> strokes = new();
    float[]? coverage;

    public ShapeMask(int width, int height)
    {
        this.width = width;
        this.height = height;
    }

    /// <summary>Adds a shape given by an inside test in texture pixels (origin bottom-left), at a share of full opacity.</summary>
    public ShapeMask Add(Func<float, float, bool> inside, float weight = 1f) => Note(inside, weight);

    /// <summary>Cuts a shape out of what was painted.</summary>
    public ShapeMask Cut(Func<float, float, bool> inside) => Note(inside, -1f);

    ShapeMask Note(Func<float, float, bool> inside, float sign)
    {
        strokes.Add((inside, sign));
        coverage = null;
        return this;
    }

    float[] Raster()
    {
        if (coverage != null) return coverage;
        coverage = new float[width * height];
        foreach (var (inside, sign) in strokes) Paint(coverage, inside, sign);
        return coverage;
    }

    void Paint(float[] coverage, Func<float, float, bool> inside, float sign)
    {
        var below = Corners(inside, 0);
        for (int y = 0; y < height; y++)
        {
            var above = Corners(inside, y + 1);
            for (int x = 0; x < width; x++)
            {
                int i = y * width + x;
                float share = Uniform(inside, below, above, x, y, out bool all) ? (all ? 1f : 0f) : Coverage(inside, x, y);
                coverage[i] = Mathf.Clamp01(coverage[i] + sign * share);
            }
            below = above;
        }
    }

    bool[] Corners(Func<float, float, bool> inside, int y)
    {
        var row = new bool[width + 1];
        for (int x = 0; x <= width; x++) row[x] = inside(x, y);
        return row;
    }

    /// <summary>True when the pixel's four corners and its centre all fall on one side; <paramref name="all"/> tells which.</summary>
    static bool Uniform(Func<float, float, bool> inside, bool[] below, bool[] above, int x, int y, out bool all)
    {
        all = below[x];
        return below[x + 1] == all && above[x] == all && above[x + 1] == all && inside(x + 0.5f, y + 0.5f) == all;
    }

    static float Coverage(Func<float, float, bool> inside, int x, int y)
    {
        int hits = 0;
        for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
                if (inside(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples)) hits++;
        return hits / (float)(Samples * Samples);
    }

    /// <summary>A texture painted from the mask when it is first read or drawn.</summary>
    public Texture2D ToTexture() => Texture2D.Deferred(width, height, ToPixels);

    /// <summary>A sprite showing the whole texture, painted on first use like the texture.</summary>
    public Sprite ToSprite(string name) => Sprite.Create(name, ToTexture());

    /// <summary>White RGBA pixels, bottom row first, with the mask as alpha.</summary>
    public byte[] ToPixels()
    {
        var coverage = Raster();
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < coverage.Length; i++)
        {
            pixels[i * 4] = 255;
            pixels[i * 4 + 1] = 255;
            pixels[i * 4 + 2] = 255;
            pixels[i * 4 + 3] = (byte)MathF.Round(coverage[i] * 255f);
        }
        return pixels;
    }
}
