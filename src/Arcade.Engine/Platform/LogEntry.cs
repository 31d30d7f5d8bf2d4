/*
 * One log line as CapturingLogSink stores it, compared by value.
 */
using System.Text;

namespace Arcade.Engine;

public readonly record struct LogEntry(LogLevel Level, int Frame, string Text);
