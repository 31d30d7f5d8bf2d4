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

    public static Font Default => Get("DejaVuSans.ttf");
    public static Font DefaultBold => Get("DejaVuSans-Bold.ttf");
}
