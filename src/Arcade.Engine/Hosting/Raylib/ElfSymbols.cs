/*
 * Reads the whole library file into memory and searches it as plain bytes, without loading the
 * library. Find checks the file's header, walks the section headers and hands each symbol table to
 * FindIn, which compares names through NameIs. Section, FindIn and NameIs compare positions with
 * the file's length before slicing, and a part that does not fit counts as not found.
 */
using System.Buffers.Binary;
using System.Text;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// Looks a symbol up in the full symbol table of a 64-bit little-endian ELF shared library, local symbols
/// included: the window library links its windowing layer in without exporting it.
/// </summary>
internal static class ElfSymbols
{
    /// <summary>
    /// The section type of the full table; the table of exported symbols has another type and is
    /// passed over.
    /// </summary>
    const uint SymbolTable = 2;
    /// <summary>
    /// Section index 0 marks a symbol that the file uses but does not define.
    /// </summary>
    const ushort Undefined = 0;

    /// <summary>The offset of a symbol defined in the file from the library's load address, or null when there is none.</summary>
    public static long? Find(string path, string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        byte[] file;
        // A file that cannot be read gives the same answer as a missing symbol.
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (!IsElf64LittleEndian(file)) return null;
        byte[] wanted = Encoding.ASCII.GetBytes(name);
        // The ELF header keeps the section table's offset at 0x28, the size of an entry at 0x3A
        // and the number of entries at 0x3C.
        long sections = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(0x28));
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (int i = 0; i < count; i++)
        {
            var header = Section(file, sections + (long)i * entrySize, entrySize);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header.Slice(4)) != SymbolTable) continue;
            long? value = FindIn(file, header, sections, entrySize, wanted);
            if (value.HasValue) return value;
        }
        return null;
    }

    /// <summary>
    /// Byte 4 is 2 for 64-bit and byte 5 is 1 for little-endian. The minimum length covers the
    /// whole header, so Find can read its fields.
    /// </summary>
    static bool IsElf64LittleEndian(byte[] file)
        => file.Length >= 0x40 && file[0] == 0x7F && file[1] == (byte)'E' && file[2] == (byte)'L' && file[3] == (byte)'F'
           && file[4] == 2 && file[5] == 1;

    /// <summary>
    /// An entry must have at least 0x40 bytes because callers read eight bytes at 0x38.
    /// </summary>
    static ReadOnlySpan<byte> Section(byte[] file, long at, int size)
        => at < 0 || size < 0x40 || at + size > file.Length ? ReadOnlySpan<byte>.Empty : file.AsSpan((int)at, size);

    static long? FindIn(byte[] file, ReadOnlySpan<byte> symbols, long sections, int entrySize, byte[] wanted)
    {
        long offset = BinaryPrimitives.ReadInt64LittleEndian(symbols.Slice(0x18));
        long size = BinaryPrimitives.ReadInt64LittleEndian(symbols.Slice(0x20));
        int link = BinaryPrimitives.ReadInt32LittleEndian(symbols.Slice(0x28));
        long step = BinaryPrimitives.ReadInt64LittleEndian(symbols.Slice(0x38));
        // The link field is the index of the section that holds this table's names.
        var strings = Section(file, sections + (long)link * entrySize, entrySize);
        // A symbol entry takes 24 bytes; a smaller step would overlap entries, and zero would
        // never advance.
        if (strings.IsEmpty || step < 24 || offset < 0 || offset + size > file.Length) return null;
        long names = BinaryPrimitives.ReadInt64LittleEndian(strings.Slice(0x18));
        for (long at = offset; at + 24 <= offset + size; at += step)
        {
            // An entry holds its name's offset at 0, its section index at 6 and its value at 8.
            long name = names + BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan((int)at));
            bool defined = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan((int)at + 6)) != Undefined;
            if (defined && NameIs(file, name, wanted)) return BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan((int)at + 8));
        }
        return null;
    }

    /// <summary>
    /// The zero byte after the name must match too, otherwise looking for "init" would accept
    /// "initWindow".
    /// </summary>
    static bool NameIs(byte[] file, long at, byte[] wanted)
    {
        if (at < 0 || at + wanted.Length >= file.Length) return false;
        return file.AsSpan((int)at, wanted.Length).SequenceEqual(wanted) && file[at + wanted.Length] == 0;
    }
}
