using System.Text;

namespace Arcade.Engine;

/// <summary>
/// Whole-file reads and writes that never throw: a failure returns null or false with one warning naming the path.
/// A write goes to a temporary file beside the target and is then moved over it, so a failed write leaves the old
/// file (or none) and never half a file. Writes do not create folders: call <see cref="CreateDirectory"/> first.
/// </summary>
public static class FileStore
{
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static bool Exists(string path) => !string.IsNullOrEmpty(path) && File.Exists(path);

    /// <summary>The file's text (UTF-8 unless it carries another byte-order mark); null and a warning when it can't be read.</summary>
    public static string? ReadAllText(string path)
    {
        var bytes = ReadAllBytes(path);
        if (bytes == null) return null;
        using var reader = new StreamReader(new MemoryStream(bytes), utf8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public static byte[]? ReadAllBytes(string path)
    {
        try { return File.ReadAllBytes(path); }
        catch (Exception e) when (IsFileFault(e))
        {
            Warn("read", path, e);
            return null;
        }
    }

    /// <summary>Writes the text as UTF-8 without a byte-order mark.</summary>
    public static bool WriteAllText(string path, string text) => WriteAllBytes(path, utf8.GetBytes(text ?? ""));

    public static bool WriteAllBytes(string path, byte[] bytes)
    {
        string? temp = null;
        try
        {
            string full = Path.GetFullPath(path);
            temp = Path.Combine(Path.GetDirectoryName(full) ?? "", "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + ".part");
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes ?? Array.Empty<byte>());
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Warn("write", path, e);
            if (temp != null) TryDelete(temp);
            return false;
        }
    }

    /// <summary>Creates the folder and any missing parents; true when it exists afterwards.</summary>
    public static bool CreateDirectory(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Warn("create the folder", path, e);
            return false;
        }
    }

    /// <summary>Deletes the file; true when no file is there afterwards (also when there was none).</summary>
    public static bool Delete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Warn("delete", path, e);
            return false;
        }
    }

    static void TryDelete(string temp)
    {
        try { File.Delete(temp); }
        catch (Exception e) when (IsFileFault(e)) { }
    }

    static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException;

    static void Warn(string what, string? path, Exception e) =>
        Log.Warning("FileStore: cannot " + what + " '" + path + "': " + e.Message);
}
