using System.Globalization;
using Arcade.Engine;

namespace Arcade.App;

/// <summary>The options the game is started with, all checked before the first frame.</summary>
internal sealed class CommandLine
{
    public bool Headless { get; private set; }
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? Prefs { get; private set; }
    public bool Dev { get; private set; }
    /// <summary>The studio's server for the house ads; none runs the game offline.</summary>
    public string? Server { get; private set; }
    public string? Error { get; private set; }

    public const string Usage = "usage: Arcade.App [--headless] [--frames N] [--screenshot FILE.png] [--prefs FILE] [--dev] [--server URL]";

    public static CommandLine Parse(string[] args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Length && c.Error is null; i++) c.Take(args, ref i);
        if (c.Error is null && c.Screenshot is not null) c.Error = c.CheckScreenshot(c.Screenshot);
        return c;
    }

    void Take(string[] args, ref int i)
    {
        switch (args[i])
        {
            case "--headless": Headless = true; return;
            case "--dev": Dev = true; return;
            case "--frames": Frames = ParseFrames(Next(args, ref i)); return;
            case "--screenshot": Screenshot = Next(args, ref i); return;
            case "--prefs": Prefs = ParseFile("--prefs", Next(args, ref i)); return;
            case "--server": Server = ParseServer(Next(args, ref i)); return;
            default: Error = "unknown option " + args[i]; return;
        }
    }

    string? Next(string[] args, ref int i)
    {
        if (i + 1 < args.Length) return args[++i];
        Error = args[i] + " needs a value";
        return null;
    }

    int ParseFrames(string? text)
    {
        if (text is null) return 0;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        Error = "--frames needs a positive whole number";
        return 0;
    }

    string? ParseFile(string option, string? text)
    {
        if (text is null || !string.IsNullOrWhiteSpace(text)) return text;
        Error = option + " needs a file name";
        return null;
    }

    // Only https, or plain http to this machine for local tests: anything else would send the game's
    // requests, and the links it opens, through an address nobody can vouch for.
    string? ParseServer(string? text)
    {
        if (text is null) return null;
        string url = text.Trim();
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host.Length > 0 && WebPolicy.IsAllowed(url)) return url.TrimEnd('/');
        Error = $"--server takes an https address (or http on 127.0.0.1, ::1 or localhost); '{text}' is refused";
        return null;
    }

    // The window writes the PNG after the run; a name it cannot write must stop the run before it starts.
    string? CheckScreenshot(string path)
    {
        if (Headless) return "--screenshot needs the window; a --headless run draws nothing";
        if (string.IsNullOrWhiteSpace(path)) return "--screenshot needs a file name";
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
            return $"--screenshot writes PNG only; '{path}' does not end in .png";
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full)) return $"--screenshot: '{path}' is a folder";
        string folder = Path.GetDirectoryName(full) ?? full;
        if (!Directory.Exists(folder)) return $"--screenshot: the folder '{folder}' does not exist";
        return CanWriteIn(folder) ? null : $"--screenshot: the folder '{folder}' cannot be written";
    }

    // Access rights say little when running as root or on a read-only mount, so try it.
    static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, $".arcade-write-test-{Guid.NewGuid():N}"),
                FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
