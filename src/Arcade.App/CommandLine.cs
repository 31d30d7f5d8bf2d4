using System.Globalization;

namespace Arcade.App;

/// <summary>The options the game is started with.</summary>
internal sealed class CommandLine
{
    public bool Headless { get; private set; }
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? Prefs { get; private set; }
    public bool Dev { get; private set; }
    public string? Error { get; private set; }

    public const string Usage = "usage: Arcade.App [--headless] [--frames N] [--screenshot FILE.png] [--prefs FILE] [--dev]";

    public static CommandLine Parse(string[] args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Length && c.Error is null; i++) c.Take(args, ref i);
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
            case "--prefs": Prefs = Next(args, ref i); return;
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
}
