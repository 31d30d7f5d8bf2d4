using System.Text;

namespace Arcade.Engine;

/// <summary>Receives every log line. `text` already carries the context suffix.</summary>
public interface ILogSink
{
    void Write(LogLevel level, int frame, string text);
}
