using System.Text;

namespace Arcade.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Receives every log line. `text` already carries the context suffix.</summary>
public interface ILogSink
{
    void Write(LogLevel level, int frame, string text);
}

public readonly record struct LogEntry(LogLevel Level, int Frame, string Text);

internal static class LogFormat
{
    internal static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        _ => "ERROR",
    };

    /// <summary>"[frame] LEVEL text"</summary>
    internal static string Line(LogLevel level, int frame, string text) => $"[{frame}] {LevelName(level)} {text}";

    internal static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);
}

/// <summary>Info to standard output, warnings and errors to standard error, always UTF-8.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    // Own writers rather than Console.Out, whose encoding follows the locale and could mangle non-Latin text.
    private readonly StreamWriter _out = new(Console.OpenStandardOutput(), LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };
    private readonly StreamWriter _err = new(Console.OpenStandardError(), LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };

    public void Write(LogLevel level, int frame, string text)
    {
        var writer = level == LogLevel.Info ? _out : _err;
        writer.WriteLine(LogFormat.Line(level, frame, text));
    }
}

/// <summary>Appends UTF-8 lines to a file, flushing after each line so a crash keeps what was logged.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public string Path { get; }

    public FileLogSink(string path)
    {
        Path = path;
        string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _writer = new StreamWriter(stream, LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };
    }

    public void Write(LogLevel level, int frame, string text) => _writer.WriteLine(LogFormat.Line(level, frame, text));

    public void Dispose() => _writer.Dispose();
}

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
