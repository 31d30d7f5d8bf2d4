/*
 * Breaks a text into lines for drawing and remembers the inputs it was broken for. A caller asks
 * Matches first and calls Build when it says no; Build splits at newlines, and Wrap or Add fills
 * Lines and Widths in step, so one index serves both.
 */
namespace Arcade.Engine;

/// <summary>A text broken into lines that fit a width, kept until the text, size or width change.</summary>
internal sealed class TextLayout
{
    public readonly List<string> Lines = new();
    public readonly List<float> Widths = new();
    string? text;
    float size = -1f;
    float width = -1f;
    bool wrap;

    public float Size => size;

    /// <summary>
    /// Text is compared by reference, so an equal string in another object counts as changed. A
    /// width within half a pixel, such as 200.4 against 200, keeps the lines.
    /// </summary>
    public bool Matches(string t, float s, float w, bool wrapLines)
        => ReferenceEquals(t, text) && s == size && MathF.Abs(w - width) < 0.5f && wrap == wrapLines;

    public void Build(IRenderBackend backend, FontHandle font, string t, float s, float w, bool wrapLines)
    {
        // Stored before any line is added, because Wrap and Add measure with the size field.
        text = t;
        size = s;
        width = w;
        wrap = wrapLines;
        Lines.Clear();
        Widths.Clear();
        foreach (var paragraph in t.Split('\n'))
        {
            if (!wrapLines) { Add(backend, font, paragraph); continue; }
            Wrap(backend, font, paragraph, w);
        }
    }

    void Wrap(IRenderBackend backend, FontHandle font, string paragraph, float w)
    {
        string line = "";
        foreach (var word in paragraph.Split(' '))
        {
            string candidate = line.Length == 0 ? word : line + " " + word;
            // A word wider than w still gets a line to itself, since an empty line is not broken.
            if (line.Length > 0 && backend.MeasureText(font, candidate, size).x > w)
            {
                Add(backend, font, line);
                line = word;
            }
            else line = candidate;
        }
        Add(backend, font, line);
    }

    void Add(IRenderBackend backend, FontHandle font, string line)
    {
        Lines.Add(line);
        Widths.Add(backend.MeasureText(font, line, size).x);
    }
}
