using System.Text;

namespace Arcade.Engine;

/// <summary>Appends UTF-8 lines to a file, flushing after each line so a crash keeps what was logged.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter writer;

    public string Path { get; }

    public FileLogSink(string path)
    {
        Path = path;
        string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        writer = new StreamWriter(stream, LogFormat.Utf8NoBom) { AutoFlush = true, NewLine = "\n" };
    }

    public void Write(LogLevel level, int frame, string text) => writer.WriteLine(LogFormat.Line(level, frame, text));

    public void Dispose() => writer.Dispose();
}
