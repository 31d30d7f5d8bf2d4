using System.Diagnostics;

namespace Arcade.Engine;

public sealed class SystemClock : IClock
{
    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public double MonotonicSeconds => _stopwatch.Elapsed.TotalSeconds;
}
