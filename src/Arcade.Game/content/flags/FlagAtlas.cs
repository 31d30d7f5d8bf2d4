namespace Arcade.Game;

/// <summary>
/// Every flag of <see cref="FlagBook"/> painted into one texture at start-up, each a sprite named by its
/// country, with a clear gutter around it so neighbours never bleed into each other.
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
        var pixels = new byte[width * height * 4];
        var cells = new Rect[book.Length];
        for (int i = 0; i < book.Length; i++)
        {
            int left = i % Columns * cellWidth + Gutter;
            int bottom = (rows - 1 - i / Columns) * cellHeight + Gutter;
            Paint(book[i].paint(), pixels, width, left, bottom);
            cells[i] = new Rect(left, bottom, FlagWidth, FlagHeight);
        }
        var texture = new Texture2D(width, height);
        texture.SetPixels(pixels);
        var sprites = new Sprite[book.Length];
        for (int i = 0; i < book.Length; i++) sprites[i] = new Sprite(book[i].name, texture, cells[i], new Vector2(0.5f, 0.5f));
        return new SpriteAtlas("Flags", sprites);
    }

    /// <summary>Each pixel is the mean of a few samples, so edges and stars stay smooth at this size.</summary>
    static void Paint(FlagPainter flag, byte[] pixels, int stride, int left, int bottom)
    {
        float unit = 1f / FlagHeight;
        for (int y = 0; y < FlagHeight; y++)
            for (int x = 0; x < FlagWidth; x++)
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
                const float share = 255f / (Samples * Samples);
                int i = ((bottom + FlagHeight - 1 - y) * stride + left + x) * 4;
                pixels[i] = (byte)MathF.Round(r * share);
                pixels[i + 1] = (byte)MathF.Round(g * share);
                pixels[i + 2] = (byte)MathF.Round(b * share);
                pixels[i + 3] = 255;
            }
    }
}
