using System.Buffers.Binary;

namespace Arcade.Engine;

/// <summary>
/// A TrueType file's vertical metrics and the advance of each code point the game loads, read from its
/// 'cmap' (format 4) and 'hmtx' tables: what laying text out needs, without a rasteriser.
/// </summary>
internal sealed class TrueTypeAdvances
{
    readonly float[] advanceEm;
    readonly bool[] hasGlyph;

    TrueTypeAdvances(FontMetrics metrics, float[] advanceEm, bool[] hasGlyph)
    {
        Metrics = metrics;
        this.advanceEm = advanceEm;
        this.hasGlyph = hasGlyph;
    }

    public FontMetrics Metrics { get; }

    /// <summary>
    /// Reads the font; advances are rounded down to whole pixels at <paramref name="baseSize"/> as the
    /// rasteriser, which sizes a font by ascent + descent, rounds them.
    /// </summary>
    public static TrueTypeAdvances Read(ReadOnlySpan<byte> font, int baseSize)
    {
        if (!TrueTypeMetrics.TryRead(font, out FontMetrics metrics, out float unitsPerEm)) throw new InvalidDataException("Not a TrueType font.");
        int cmap = Format4Subtable(font);
        int hhea = TrueTypeMetrics.FindTable(font, "hhea");
        int hmtx = TrueTypeMetrics.FindTable(font, "hmtx");
        if (cmap < 0 || hmtx < 0) throw new InvalidDataException("The font has no Unicode character map or no horizontal metrics.");
        int longMetrics = BinaryPrimitives.ReadUInt16BigEndian(font[(hhea + 34)..]);
        float unitsPerPixel = (metrics.Ascent + metrics.Descent) * unitsPerEm / baseSize;
        float emPerPixel = (metrics.Ascent + metrics.Descent) / baseSize;
        var advances = new float[MaxCodepoint() + 1];
        var glyphs = new bool[advances.Length];
        Array.Fill(advances, -1f);
        foreach (int codepoint in FontSource.Codepoints)
        {
            int glyph = GlyphOf(font, cmap, codepoint);
            glyphs[codepoint] = glyph != 0;
            int units = BinaryPrimitives.ReadUInt16BigEndian(font[(hmtx + 4 * Math.Min(glyph, longMetrics - 1))..]);
            advances[codepoint] = (int)(units / unitsPerPixel) * emPerPixel;
        }
        return new TrueTypeAdvances(metrics, advances, glyphs);
    }

    /// <summary>The advance in ems, false for a code point the game does not load.</summary>
    public bool TryGetAdvance(int codepoint, out float em)
    {
        em = (uint)codepoint < (uint)advanceEm.Length ? advanceEm[codepoint] : -1f;
        if (em >= 0f) return true;
        em = 0f;
        return false;
    }

    /// <summary>The font's character map gives the code point a glyph of its own (not the missing glyph).</summary>
    public bool HasGlyph(int codepoint) => (uint)codepoint < (uint)hasGlyph.Length && hasGlyph[codepoint];

    static int MaxCodepoint()
    {
        int max = 0;
        foreach (int c in FontSource.Codepoints) max = Math.Max(max, c);
        return max;
    }

    /// <summary>The Windows Unicode or a Unicode-platform subtable in format 4, or -1.</summary>
    static int Format4Subtable(ReadOnlySpan<byte> font)
    {
        int cmap = TrueTypeMetrics.FindTable(font, "cmap");
        if (cmap < 0) return -1;
        int count = BinaryPrimitives.ReadUInt16BigEndian(font[(cmap + 2)..]);
        for (int i = 0; i < count; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = BinaryPrimitives.ReadUInt16BigEndian(font[record..]);
            int encoding = BinaryPrimitives.ReadUInt16BigEndian(font[(record + 2)..]);
            int subtable = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 4)..]);
            bool unicode = platform == 0 || (platform == 3 && encoding == 1);
            if (unicode && BinaryPrimitives.ReadUInt16BigEndian(font[subtable..]) == 4) return subtable;
        }
        return -1;
    }

    /// <summary>The glyph index of the code point, 0 (the missing glyph) when the font has none.</summary>
    static int GlyphOf(ReadOnlySpan<byte> font, int subtable, int codepoint)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(font[(subtable + 6)..]) / 2;
        int ends = subtable + 14;
        int starts = ends + 2 * segments + 2;
        int deltas = starts + 2 * segments;
        int rangeOffsets = deltas + 2 * segments;
        for (int s = 0; s < segments; s++)
        {
            if (BinaryPrimitives.ReadUInt16BigEndian(font[(ends + 2 * s)..]) < codepoint) continue;
            int start = BinaryPrimitives.ReadUInt16BigEndian(font[(starts + 2 * s)..]);
            if (start > codepoint) return 0;
            int delta = BinaryPrimitives.ReadInt16BigEndian(font[(deltas + 2 * s)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(font[(rangeOffsets + 2 * s)..]);
            if (rangeOffset == 0) return (codepoint + delta) & 0xFFFF;
            int glyph = BinaryPrimitives.ReadUInt16BigEndian(font[(rangeOffsets + 2 * s + rangeOffset + 2 * (codepoint - start))..]);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }
}
