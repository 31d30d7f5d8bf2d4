namespace Arcade.Engine;

/// <summary>
/// The engine log. Lines read "[frame] LEVEL text (context)". With no sink added, lines go to the console.
/// Logging never throws.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    // Replaced, never changed in place, so a sink may add or remove sinks while it writes.
    private static ILogSink[] sinks = Array.Empty<ILogSink>();
    private static readonly HashSet<string> OnceKeys = new(StringComparer.Ordinal);
    private static ConsoleLogSink? console;

    /// <summary>Set by the frame loop so that every line carries the frame number.</summary>
    public static Func<int> FrameSource { get; set; } = () => 0;

    public static void Info(string text, object? context = null) => Write(LogLevel.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, context);

    public static void Error(string text, object? context = null) => Write(LogLevel.Error, text, context);

    /// <summary>Logs the exception's type and message, and where it happened, as an error.</summary>
    public static void Exception(Exception e, string? where = null, object? context = null)
    {
        string text = $"{e.GetType().Name}: {e.Message}";
        if (!string.IsNullOrEmpty(where)) text += $" in {where}";
        Write(LogLevel.Error, text, context);
    }

    /// <summary>Writes only the first time a key is seen (until <see cref="ResetOnce"/>).</summary>
    public static void Once(string key, LogLevel level, string text)
    {
        lock (Gate)
        {
            if (!OnceKeys.Add(key)) return;
        }
        Write(level, text, null);
    }

    public static void ResetOnce()
    {
        lock (Gate) OnceKeys.Clear();
    }

    public static void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (Gate)
        {
            if (!sinks.Contains(sink)) sinks = [.. sinks, sink];
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate) sinks = sinks.Where(s => s != sink).ToArray();
    }

    /// <summary>Removes every added sink; the console is used again.</summary>
    public static void ClearSinks()
    {
        lock (Gate) sinks = Array.Empty<ILogSink>();
    }

    internal static void Write(LogLevel level, string text, object? context = null)
    {
        text ??= "";
        if (context != null) text += $" ({Describe(context)})";

        int frame;
        try { frame = FrameSource(); }
        catch { frame = -1; }

        lock (Gate)
        {
            var current = sinks;
            if (current.Length == 0)
            {
                console ??= new ConsoleLogSink();
                SafeWrite(console, level, frame, text);
                return;
            }
            foreach (var sink in current) SafeWrite(sink, level, frame, text);
        }
    }

    private static string Describe(object context)
    {
        // Engine objects describe themselves (name and type) through ToString.
        try { return context.ToString() ?? context.GetType().Name; }
        catch { return context.GetType().Name; }
    }

    private static void SafeWrite(ILogSink sink, LogLevel level, int frame, string text)
    {
        // A broken sink must not stop the caller (often the frame loop).
        try { sink.Write(level, frame, text); }
        catch { }
    }
}
