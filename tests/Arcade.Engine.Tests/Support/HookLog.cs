namespace Arcade.Engine.Tests.Support;

/// <summary>The shared record of hook calls, as "Who.Hook" lines in call order.</summary>
public static class HookLog
{
    static readonly List<string> calls = new();

    public static IReadOnlyList<string> Calls => calls;

    public static void Add(string entry) => calls.Add(entry);

    public static void Clear() => calls.Clear();

    /// <summary>The calls of one recorder, as bare hook names.</summary>
    public static List<string> Of(string who)
    {
        string prefix = who + ".";
        return calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal)).Select(c => c[prefix.Length..]).ToList();
    }

    /// <summary>Who received one hook, in call order.</summary>
    public static List<string> WhoGot(string hook)
    {
        string suffix = "." + hook;
        return calls.Where(c => c.EndsWith(suffix, StringComparison.Ordinal)).Select(c => c[..^suffix.Length]).ToList();
    }
}
