namespace Arcade.Engine;

/// <summary>Web requests for the streaming-assets folder: its paths or file: URLs read the shipped file; anything outside is refused.</summary>
internal static class StreamingFiles
{
    /// <summary>Whether the address names a local file at all (a rooted path or a file: URL).</summary>
    public static bool LooksLocal(string url) =>
        url.StartsWith("file:", StringComparison.OrdinalIgnoreCase) || IsRooted(url);

    /// <summary>The full path of a file inside the streaming-assets folder, or null.</summary>
    public static string? Resolve(string url)
    {
        try
        {
            string path = url.StartsWith("file:", StringComparison.OrdinalIgnoreCase) ? FilePath(url) : url;
            if (path.Length == 0 || !Path.IsPathRooted(path)) return null;
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Platform.StreamingAssetsPath)) + Path.DirectorySeparatorChar;
            string full = Path.GetFullPath(path);
            return full.StartsWith(root, PathComparison) && full.Length > root.Length ? full : null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException or UriFormatException)
        {
            return null;
        }
    }

    public static async Task<WebOutcome> ReadAsync(string path, CancellationToken abort)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, "no such file");
            if (info.Length > HttpFetch.MaxBytes) return WebOutcome.Fail(WebRequestResult.DataProcessingError, 0, "file larger than 64 MB");
            return WebOutcome.Success(0, await File.ReadAllBytesAsync(path, abort).ConfigureAwait(false));
        }
        catch (OperationCanceledException) { return WebOutcome.Aborted; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return WebOutcome.Fail(WebRequestResult.ConnectionError, 0, "cannot read the file: " + e.Message);
        }
    }

    static string FilePath(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : "";

    static bool IsRooted(string url)
    {
        try { return Path.IsPathRooted(url); }
        catch (ArgumentException) { return false; }
    }

    static StringComparison PathComparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
}
