/*
 * Supplies raw font bytes and the list of code points to load. Read tries the embedded resources
 * first, then the fonts folder beside the assembly, then the name as a path, and throws when all
 * three fail.
 */
using System.Reflection;

namespace Arcade.Engine;

/// <summary>Finds a font's bytes: an embedded resource of this assembly, a file next to it, or a path.</summary>
internal static class FontSource
{
    private const string FolderNextToAssembly = "Resources/Fonts";

    /// <summary>Basic Latin, Latin-1 Supplement, Latin Extended-A, and the dashes, quotes and ellipsis.</summary>
    public static readonly int[] Codepoints = BuildCodepoints();

    public static byte[] Read(string fileOrResourceName)
    {
        // Any directory part is dropped for the first two lookups; just the last one uses the name
        // as given.
        byte[]? embedded = ReadEmbedded(Path.GetFileName(fileOrResourceName));
        if (embedded != null) return embedded;
        string nextToAssembly = Path.Combine(AppContext.BaseDirectory, FolderNextToAssembly, Path.GetFileName(fileOrResourceName));
        if (File.Exists(nextToAssembly)) return File.ReadAllBytes(nextToAssembly);
        if (File.Exists(fileOrResourceName)) return File.ReadAllBytes(fileOrResourceName);
        throw new FileNotFoundException($"Font '{fileOrResourceName}' is neither an embedded resource nor a file.", fileOrResourceName);
    }

    private static byte[]? ReadEmbedded(string fileName)
    {
        Assembly assembly = typeof(FontSource).Assembly;
        // Resource names usually carry a dotted prefix. The leading dot makes the whole file name
        // match, so "Sans.ttf" does not find "OpenSans.ttf".
        string suffix = "." + fileName;
        foreach (string name in assembly.GetManifestResourceNames())
        {
            if (name != fileName && !name.EndsWith(suffix, StringComparison.Ordinal)) continue;
            using Stream? stream = assembly.GetManifestResourceStream(name);
            if (stream == null) continue;
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return copy.ToArray();
        }
        return null;
    }

    /// <summary>
    /// Yields 343 code points in ascending order. RecordingRenderBackend derives glyph cells from
    /// these positions, so inserting a range shifts every cell after it.
    /// </summary>
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x100, 0x17F);
        AddRange(list, 0x2010, 0x2027);
        return list.ToArray();
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        // Both ends are included.
        for (int c = first; c <= last; c++) list.Add(c);
    }
}
