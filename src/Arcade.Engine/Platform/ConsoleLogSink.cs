using System.Text;

namespace Arcade.Engine;

/// <summary>Info to standard output, warnings and errors to standard error, always UTF-8.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    // Own writers rather than Console.Out, whose encoding follows the locale and could mangle non-Latin text.
    private readonly StreamWriter standardOutput = new(Console.OpenStandardOutput(), LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };
    private readonly StreamWriter standardError = new(Console.OpenStandardError(), LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };

    public void Write(LogLevel level, int frame, string text)
    {
        var writer = level == LogLevel.Info ? standardOutput : standardError;
        writer.WriteLine(LogFormat.Line(level, frame, text));
    }
}
