using System.Text;

namespace Arcade.Engine;

/// <summary>Keeps every entry in memory, for tests.</summary>
public sealed class CapturingLogSink : ILogSink
{
    public List<LogEntry> Entries { get; } = new();

    public void Write(LogLevel level, int frame, string text) => Entries.Add(new LogEntry(level, frame, text));

    public int Count(LogLevel level) => Entries.Count(e => e.Level == level);

    /// <summary>True when some entry's text contains the fragment (ordinal).</summary>
    public bool Contains(string fragment) => Entries.Any(e => e.Text.Contains(fragment, StringComparison.Ordinal));

    public bool Contains(LogLevel level, string fragment) =>
        Entries.Any(e => e.Level == level && e.Text.Contains(fragment, StringComparison.Ordinal));

    public void Clear() => Entries.Clear();
}
