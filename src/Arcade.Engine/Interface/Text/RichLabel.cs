namespace Arcade.Engine;

/// <summary>
/// The game's label text: word-wrapped, optionally sized to fit, with inline tags for size, colour,
/// bold and italic (see <see cref="RichTextParser"/>). Sizes are in canvas units.
/// </summary>
public sealed class RichLabel : Graphic
{
    string text = "";

    /// <summary>None draws with the engine's default font (and its bold face for bold runs).</summary>
    public Font? Font;
    public float FontSize = 36f;
    public TextAnchor Alignment = TextAnchor.MiddleCenter;
    public bool WordWrap = true;

    /// <summary>Draws at the largest size from <see cref="MaxSize"/> down to <see cref="MinSize"/> that fits the rectangle; tagged sizes scale along.</summary>
    public bool AutoSize;
    public float MinSize = 18f;
    public float MaxSize = 72f;

    [NonSerialized] readonly List<RichTextRun> runs = new();
    [NonSerialized] string? parsedText;
    [NonSerialized] float parsedSize = float.NaN;
    [NonSerialized] int parseCount;

    /// <summary>None is the same as the empty text.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>The runs of the current text, parsed again only when the text or the size changed.</summary>
    internal List<RichTextRun> Runs
    {
        get
        {
            if (ReferenceEquals(parsedText, text) && parsedSize == FontSize) return runs;
            RichTextParser.Parse(text, FontSize, Color.White, runs);
            parsedText = text;
            parsedSize = FontSize;
            parseCount++;
            return runs;
        }
    }

    /// <summary>Changes whenever <see cref="Runs"/> is rebuilt, so layouts know when to follow.</summary>
    internal int RunsVersion => parseCount;
}
