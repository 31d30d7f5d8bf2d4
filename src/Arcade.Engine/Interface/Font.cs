namespace Arcade.Engine;

/// <summary>A TrueType font asset, named by its file. The window host loads the glyphs.</summary>
public sealed class Font : EngineObject
{
    static readonly Dictionary<string, Font> byFile = new(StringComparer.Ordinal);

    Font(string file) : base(Path.GetFileNameWithoutExtension(file)) { File = file; }

    /// <summary>The font file name (for example "DejaVuSans.ttf").</summary>
    public string File { get; }

    public static Font Get(string file)
    {
        if (!byFile.TryGetValue(file, out var font))
        {
            font = new Font(file);
            byFile[file] = font;
        }
        return font;
    }

    /// <summary>
    /// Makes sure the characters are in the font's texture. The renderer's atlas of a font holds every code point
    /// the engine loads, rasterised once and scaled to every size, so this loads that atlas now when it is not yet.
    /// </summary>
    public void RequestCharacters(string characters, int size = 0, FontStyle style = FontStyle.Normal)
    {
        var atlases = FontCache.Live;
        if (atlases != null) atlases.Of(this);
    }

    /// <summary>The glyph's corners in the font's texture; false when nothing draws yet or the font has no such glyph.</summary>
    public bool TryGetGlyph(char ch, int size, FontStyle style, out CharacterInfo info)
    {
        info = default;
        var atlases = FontCache.Live;
        return atlases != null && atlases.TryGetGlyph(this, ch, out info);
    }

    public static Font Default => Get("DejaVuSans.ttf");
    public static Font DefaultBold => Get("DejaVuSans-Bold.ttf");
}
