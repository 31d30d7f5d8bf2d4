namespace Arcade.Game;

/// <summary>
/// Every flag of <see cref="FlagBook"/> painted into one texture when a flag first shows, each a sprite named
/// by its country, with a clear gutter around it so neighbours never bleed into each other.
/// </summary>
internal static class FlagAtlas
{
    public const string Path = "Sprites/Flags";
    public const int FlagWidth = 72;
    public const int FlagHeight = 48;

    const int Gutter = 2;
    const int Columns = 8;
    const int Samples = 3;

    public static void Register(ResourceRegistry resources) => resources.Asset(Path, Build);

    public static SpriteAtlas Build()
    {
        var book = FlagBook.All;
        int rows = (book.Length + Columns - 1) / Columns;
        int cellWidth = FlagWidth + Gutter * 2, cellHeight = FlagHeight + Gutter * 2;
        int width = Columns * cellWidth, height = rows * cellHeight;
        var cells = new Rect[book.Length];
        for (int i = 0; i < book.Length; i++)
            cells[i] = new Rect(i % Columns * cellWidth + Gutter, (rows - 1 - i / Columns) * cellHeight + Gutter, FlagWidth, FlagHeight);
        var texture = Texture2D.Deferred(width, height, () =>
        {
            var pixels = new byte[width * height * 4];
            for (int i = 0; i < book.Length; i++) Paint(book[i].paint(), pixels, width, (int)cells[i].x, (int)cells[i].y);
            return pixels;
        });
        var sprites = new Sprite[book.Length];
        for (int i = 0; i < book.Length; i++) sprites[i] = new Sprite(book[i].name, texture, cells[i], new Vector2(0.5f, 0.5f));
        return new SpriteAtlas("Flags", sprites);
    }

    /// <summary>
    /// Edge pixels are the mean of a few samples, so edges and stars stay smooth at this size; a pixel whose
    /// corners and centre share one colour is that colour, which spares most of the painting.
    /// </summary>
    static void Paint(FlagPainter flag, byte[] pixels, int stride, int left, int bottom)
    {
        float unit = 1f / FlagHeight;
        var below = Corners(flag, 0, unit);
        for (int y = 0; y < FlagHeight; y++)
        {
            var above = Corners(flag, y + 1, unit);
            for (int x = 0; x < FlagWidth; x++)
            {
                var c = below[x];
                bool uniform = below[x + 1] == c && above[x] == c && above[x + 1] == c && flag.At((x + 0.5f) * unit, (y + 0.5f) * unit) == c;
                Store(uniform ? c : Mean(flag, x, y, unit), pixels, ((bottom + FlagHeight - 1 - y) * stride + left + x) * 4);
            }
            below = above;
        }
    }

    static Color[] Corners(FlagPainter flag, int y, float unit)
    {
        var row = new Color[FlagWidth + 1];
        for (int x = 0; x <= FlagWidth; x++) row[x] = flag.At(x * unit, y * unit);
        return row;
    }

    static Color Mean(FlagPainter flag, int x, int y, float unit)
    {
        float r = 0f, g = 0f, b = 0f;
        for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
            {
                var c = flag.At((x + (sx + 0.5f) / Samples) * unit, (y + (sy + 0.5f) / Samples) * unit);
                r += c.r;
                g += c.g;
                b += c.b;
            }
        const float share = 1f / (Samples * Samples);
        return new Color(r * share, g * share, b * share, 1f);
    }

    static void Store(Color c, byte[] pixels, int i)
    {
        pixels[i] = (byte)MathF.Round(c.r * 255f);
        pixels[i + 1] = (byte)MathF.Round(c.g * 255f);
        pixels[i + 2] = (byte)MathF.Round(c.b * 255f);
        pixels[i + 3] = 255;
    }
}
