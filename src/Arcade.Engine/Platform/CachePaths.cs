namespace Arcade.Engine;

/// <summary>Cache file paths built from names that came from outside (a download's address): a name may only name a file directly in the folder.</summary>
public static class CachePaths
{
    const int MaxNameLength = 255;

    /// <summary>
    /// The full path of name inside root; null for an empty or rooted name, one containing "..", "/", "\\" or a
    /// character some desktop file system refuses (control characters, &lt; &gt; : " | ? *), one over 255 characters,
    /// or any result that is not inside root.
    /// </summary>
    public static string? SafeCombine(string root, string name)
    {
        if (string.IsNullOrEmpty(root) || !IsPlainName(name)) return null;
        try
        {
            string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
            string full = Path.GetFullPath(Path.Combine(folder, name));
            return full.StartsWith(folder, StringComparison.Ordinal) && full.Length > folder.Length ? full : null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    static bool IsPlainName(string name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength || name.Contains("..") || Path.IsPathRooted(name)) return false;
        foreach (char c in name)
            if (c < ' ' || c == '\u007f' || c is '/' or '\\' or '<' or '>' or ':' or '"' or '|' or '?' or '*') return false;
        return name != ".";
    }
}
