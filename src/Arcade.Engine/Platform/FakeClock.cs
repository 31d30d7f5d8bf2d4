using System.Diagnostics;

namespace Arcade.Engine;

/// <summary>A clock for tests: dates can be set to any value (forwards or backwards).</summary>
public sealed class FakeClock : IClock
{
    private DateTime utcNow;

    /// <summary>Starts at <paramref name="utcStart"/> (default 2026-01-01 00:00 UTC) with local = UTC + <paramref name="utcOffset"/>.</summary>
    public FakeClock(DateTime? utcStart = null, TimeSpan utcOffset = default)
    {
        UtcNow = utcStart ?? new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        UtcOffset = utcOffset;
    }

    /// <summary>Local time minus UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    public DateTime UtcNow
    {
        get => utcNow;
        set => utcNow = DateTime.SpecifyKind(value, DateTimeKind.Utc);
    }

    public DateTime Now
    {
        get => DateTime.SpecifyKind(utcNow + UtcOffset, DateTimeKind.Local);
        set => UtcNow = value - UtcOffset;
    }

    public double MonotonicSeconds { get; set; }

    /// <summary>Moves the dates by <paramref name="seconds"/> (may be negative); the monotonic time only moves forwards.</summary>
    public void Advance(double seconds)
    {
        utcNow = utcNow.AddSeconds(seconds);
        if (seconds > 0) MonotonicSeconds += seconds;
    }
}
