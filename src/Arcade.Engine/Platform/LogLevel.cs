/*
 * Severity of a log line; ConsoleLogSink sends only Info to standard output.
 */
using System.Text;

namespace Arcade.Engine;

public enum LogLevel { Info, Warning, Error }
