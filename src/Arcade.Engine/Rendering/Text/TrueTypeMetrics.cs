/*
 * Finds tables in a TrueType file by their four-letter tag and turns the vertical metrics into
 * ems. TryRead looks up its two tables through FindTable, which other font readers can call for
 * theirs; numbers in the file are big-endian.
 */
using System.Buffers.Binary;

namespace Arcade.Engine;

/// <summary>
/// Reads the vertical metrics of a TrueType file ('head' units per em, 'hhea' ascender, descender and
/// line gap), the same values the rasteriser sizes glyphs by.
/// </summary>
internal static class TrueTypeMetrics
{
    private const int TableDirectoryStart = 12;
    private const int TableRecordSize = 16;

    /// <summary>
    /// False when a table is missing or cut short, or when units per em is zero, which would make
    /// the divisions below meaningless.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> font, out FontMetrics metrics, out float unitsPerEm)
    {
        metrics = default;
        unitsPerEm = 0f;
        int head = FindTable(font, "head");
        int hhea = FindTable(font, "hhea");
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 10 > font.Length) return false;
        unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        if (unitsPerEm <= 0f) return false;
        float ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        float descender = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        float lineGap = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 8)..]);
        // The file stores the descender as a negative number below the baseline; it is negated
        // here. With 2048 units per em, -512 becomes 0.25.
        metrics = new FontMetrics(ascender / unitsPerEm, -descender / unitsPerEm, lineGap / unitsPerEm);
        return true;
    }

    /// <summary>Where the table starts in the file, or -1.</summary>
    public static int FindTable(ReadOnlySpan<byte> font, string tag)
    {
        // The table count is read from the header, so a shorter file has no directory to search.
        if (font.Length < TableDirectoryStart) return -1;
        int count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (int i = 0; i < count; i++)
        {
            int record = TableDirectoryStart + i * TableRecordSize;
            if (record + TableRecordSize > font.Length) return -1;
            // A record holds tag, checksum, offset and length, four bytes each; the offset is at
            // byte 8.
            if (TagIs(font.Slice(record, 4), tag)) return (int)BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]);
        }
        return -1;
    }

    private static bool TagIs(ReadOnlySpan<byte> bytes, string tag)
    {
        for (int i = 0; i < 4; i++)
        {
            if (bytes[i] != tag[i]) return false;
        }
        return true;
    }
}
