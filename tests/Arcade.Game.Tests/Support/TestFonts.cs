/*
 * Builds, on first use, a copy of the default font with no glyph for "*". The font's bytes are
 * patched in memory, written to a temporary file and loaded from there by path. The Lazy field
 * keeps the result, so later reads neither patch nor write again.
 */
using System.Buffers.Binary;

namespace Arcade.Game.Tests;

/// <summary>Fonts the shipped ones cannot stand in for.</summary>
internal static class TestFonts
{
    static readonly Lazy<Font> withoutAsterisk = new(WriteWithoutAsterisk);

    /// <summary>A copy of the default font whose character map starts its printable range after "*", so "*" and the marks before it have no glyph.</summary>
    public static Font WithoutAsterisk => withoutAsterisk.Value;

    static Font WriteWithoutAsterisk()
    {
        byte[] font = FontSource.Read("DejaVuSans.ttf");
        int cmap = TrueTypeMetrics.FindTable(font, "cmap");
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(cmap + 2));
        // Each 8-byte record ends with the subtable's offset, counted from the start of the table.
        // Only format 4 has the layout that StartAfterAsterisk patches.
        for (int i = 0; i < count; i++)
        {
            int subtable = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(cmap + 4 + i * 8 + 4));
            if (BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(subtable)) == 4) StartAfterAsterisk(font, subtable);
        }
        string path = Path.Combine(Path.GetTempPath(), "arcade-tests-no-asterisk.ttf");
        File.WriteAllBytes(path, font);
        return Font.Get(path);
    }

    static void StartAfterAsterisk(byte[] font, int subtable)
    {
        int segments = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(subtable + 6)) / 2;
        // A 2-byte pad separates the end codes from the start codes.
        int ends = subtable + 14, starts = ends + 2 * segments + 2;
        for (int s = 0; s < segments; s++)
        {
            int start = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(starts + 2 * s));
            int end = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(ends + 2 * s));
            // A segment 32..126 becomes 43..126, so 42 drops out while 43 and up stay covered.
            if (start <= '*' && end >= '*') BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(starts + 2 * s), '*' + 1);
        }
    }
}
