/*
 * Reads wall-clock time from the system, while MonotonicSeconds comes from a stopwatch started at
 * construction and ignores clock changes.
 */
using System.Diagnostics;

namespace Arcade.Engine;

public sealed class SystemClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public double MonotonicSeconds => stopwatch.Elapsed.TotalSeconds;
}
