/*
 * Builds the line text and holds the encoding that the console and file sinks share.
 */
using System.Text;

namespace Arcade.Engine;

internal static class LogFormat
{
    /// <summary>
    /// Any value but Info and Warning, even an undefined one, reads as ERROR.
    /// </summary>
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
