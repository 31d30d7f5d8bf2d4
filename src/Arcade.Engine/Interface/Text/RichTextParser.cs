/*
 * Turns marked-up label text into a flat list of runs, each with one size, colour, bold and italic
 * state. Parse scans once, gathering plain characters in a buffer; at each accepted tag it flushes
 * the buffer as a run and only then changes the style. TryReadTag and its helpers only recognise
 * tags and hold no state, while Style keeps what is open during one call. Whatever they reject
 * stays in the text as typed.
 */
using System.Globalization;
using System.Text;

namespace Arcade.Engine;

/// <summary>
/// Splits label text into styled runs. Tags: &lt;size=N&gt;, &lt;color=name|#RRGGBB|#RRGGBBAA&gt;, &lt;b&gt;,
/// &lt;i&gt; and their closing forms; tags nest, and each closing tag ends the latest open tag of its kind.
/// Anything else between angle brackets, and a closing tag with nothing open, is plain text.
/// </summary>
internal static class RichTextParser
{
    /// <summary>
    /// Tag names have their own values, which can differ from the Color properties: yellow is (1,
    /// 1, 0) here, but Color.Yellow has a green of 0.92.
    /// </summary>
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new Color(1f, 0f, 0f),
        ["green"] = new Color(0f, 1f, 0f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["yellow"] = new Color(1f, 1f, 0f),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
    };

    enum TagKind { Size, Color, Bold, Italic }

    readonly record struct Tag(TagKind Kind, bool Closing, float Size, Color Color);

    /// <summary>
    /// Each kind is tracked on its own, so tags may cross: bold, italic, closing bold, closing
    /// italic works. Sizes and colours need stacks because closing one brings back the value before
    /// it; bold and italic need only a depth.
    /// </summary>
    sealed class Style
    {
        public readonly List<float> Sizes = new();
        public readonly List<Color> Colors = new();
        public int Bold;
        public int Italic;

        public bool CanClose(TagKind kind) => kind switch
        {
            TagKind.Size => Sizes.Count > 0,
            TagKind.Color => Colors.Count > 0,
            TagKind.Bold => Bold > 0,
            _ => Italic > 0,
        };

        /// <summary>
        /// A closing tag must have passed CanClose first, since RemoveAt on an empty list throws
        /// and a depth would go below zero.
        /// </summary>
        public void Apply(in Tag tag)
        {
            int step = tag.Closing ? -1 : 1;
            switch (tag.Kind)
            {
                case TagKind.Size: if (tag.Closing) Sizes.RemoveAt(Sizes.Count - 1); else Sizes.Add(tag.Size); break;
                case TagKind.Color: if (tag.Closing) Colors.RemoveAt(Colors.Count - 1); else Colors.Add(tag.Color); break;
                case TagKind.Bold: Bold += step; break;
                case TagKind.Italic: Italic += step; break;
            }
        }
    }

    /// <summary>
    /// Replaces the contents of the caller's list; empty text leaves it empty.
    /// </summary>
    public static void Parse(string text, float baseSize, Color baseColor, List<RichTextRun> runs)
    {
        runs.Clear();
        var style = new Style();
        var literal = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            // When any test fails, only the bracket itself becomes text and the scan resumes at
            // the next character, so a real tag further on is still found.
            if (text[i] == '<' && TryReadTag(text, i, out int end, out Tag tag) && (!tag.Closing || style.CanClose(tag.Kind)))
            {
                // The buffered text was written before this tag, so it must be flushed under the
                // old style.
                Flush(literal, style, baseSize, baseColor, runs);
                style.Apply(tag);
                i = end + 1;
                continue;
            }
            literal.Append(text[i]);
            i++;
        }
        Flush(literal, style, baseSize, baseColor, runs);
    }

    static void Flush(StringBuilder literal, Style style, float baseSize, Color baseColor, List<RichTextRun> runs)
    {
        if (literal.Length == 0) return;
        // Kept apart from the colour itself, because a tag may name a colour equal to the base
        // one.
        bool tinted = style.Colors.Count > 0;
        var run = new RichTextRun("", style.Sizes.Count > 0 ? style.Sizes[^1] : baseSize, tinted ? style.Colors[^1] : baseColor,
            tinted, style.Bold > 0, style.Italic > 0);
        // Joins neighbours of equal style: "a", an empty bold pair and "c" give the single run
        // "ac", not two.
        if (runs.Count > 0 && runs[^1].SameStyle(run)) runs[^1] = run with { Text = runs[^1].Text + literal.ToString() };
        else runs.Add(run with { Text = literal.ToString() });
        literal.Clear();
    }

    /// <summary>A well-formed tag starting at <paramref name="open"/>; <paramref name="end"/> is its '&gt;'.</summary>
    static bool TryReadTag(string text, int open, out int end, out Tag tag)
    {
        tag = default;
        end = text.IndexOf('>', open + 1);
        if (end < 0) return false;
        ReadOnlySpan<char> body = text.AsSpan(open + 1, end - open - 1);
        // A second opening bracket means the first was plain text: in "1 < 2" followed by a bold
        // tag, the first is refused and the bold tag is read on its own.
        if (body.IndexOf('<') >= 0) return false;
        if (body.Length > 0 && body[0] == '/') return TryClosing(body[1..], out tag);
        int equals = body.IndexOf('=');
        if (equals < 0) return TryStyle(body, out tag);
        return TryValued(body[..equals], Unquoted(body[(equals + 1)..]), out tag);
    }

    static bool TryClosing(ReadOnlySpan<char> name, out Tag tag)
    {
        tag = default;
        if (!TryKind(name, out TagKind kind)) return false;
        tag = new Tag(kind, true, 0f, default);
        return true;
    }

    static bool TryStyle(ReadOnlySpan<char> name, out Tag tag)
    {
        tag = default;
        // Size and colour have no meaning without a value, so their bare opening forms stay text.
        if (!TryKind(name, out TagKind kind) || kind == TagKind.Size || kind == TagKind.Color) return false;
        tag = new Tag(kind, false, 0f, default);
        return true;
    }

    static bool TryValued(ReadOnlySpan<char> name, ReadOnlySpan<char> value, out Tag tag)
    {
        tag = default;
        if (!TryKind(name, out TagKind kind)) return false;
        if (kind == TagKind.Size)
        {
            // The invariant culture keeps "1.5" the same on every machine; the negated comparison
            // also refuses NaN.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) || !(size > 0f) || !float.IsFinite(size)) return false;
            tag = new Tag(kind, false, size, default);
            return true;
        }
        // Bold and italic take no value, so "b=1" is not a tag.
        if (kind != TagKind.Color || !TryColor(value, out Color color)) return false;
        tag = new Tag(kind, false, 0f, color);
        return true;
    }

    static bool TryKind(ReadOnlySpan<char> name, out TagKind kind)
    {
        kind = default;
        if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Size;
        else if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Color;
        else if (name.Equals("b", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Bold;
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase)) kind = TagKind.Italic;
        else return false;
        return true;
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        string text = value.ToString();
        if (text.StartsWith('#')) return Color.TryParseHex(text, out color);
        return NamedColors.TryGetValue(text, out color);
    }

    /// <summary>
    /// Strips one matching pair of double quotes. The length test keeps a lone quote character from
    /// being sliced as both ends; an unmatched quote stays and makes the value fail to parse.
    /// </summary>
    static ReadOnlySpan<char> Unquoted(ReadOnlySpan<char> value)
        => value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;
}
