/*
 * Checks the hand-driven FakeClock by exact values, the SystemClock within a tolerance, and the
 * swapping of the shared Clock.Current.
 */
namespace Arcade.Engine.Tests.PlatformTests;

public sealed class ClockTests
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_fake_clock_moves_forwards_and_backwards()
    {
        // The offset is local time minus UTC, so 12:00 UTC reads as 14:00 in Now.
        var clock = new FakeClock(Start, TimeSpan.FromHours(2));
        Assert.Equal(Start, clock.UtcNow);
        Assert.Equal(new DateTime(2026, 3, 1, 14, 0, 0), clock.Now);
        // DateTime equality ignores Kind, so it needs its own checks.
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);

        clock.Advance(90);
        Assert.Equal(Start.AddSeconds(90), clock.UtcNow);
        Assert.Equal(90, clock.MonotonicSeconds);

        clock.Advance(-86400); // a day back, as when the user changes the device date
        Assert.Equal(Start.AddSeconds(90 - 86400), clock.UtcNow);
        // A negative advance moves the wall time only; the 90 seconds gained earlier remain.
        Assert.Equal(90, clock.MonotonicSeconds);

        // Setting the local time goes back through the offset: 23:00 less two hours is 21:00 UTC.
        clock.Now = new DateTime(2025, 12, 31, 23, 0, 0);
        Assert.Equal(new DateTime(2025, 12, 31, 21, 0, 0, DateTimeKind.Utc), clock.UtcNow);
    }

    [Fact]
    public void The_system_clock_is_monotonic_and_near_now()
    {
        var clock = new SystemClock();
        double a = clock.MonotonicSeconds, b = clock.MonotonicSeconds;
        Assert.True(b >= a);
        Assert.InRange(clock.UtcNow, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }

    [Fact]
    public void The_current_clock_is_replaceable()
    {
        var previous = Clock.Current;
        try
        {
            var fake = new FakeClock(Start);
            Clock.Current = fake;
            Assert.Equal(Start, Clock.Current.UtcNow);
            Assert.Throws<ArgumentNullException>(() => Clock.Current = null!);
        }
        finally
        {
            // The clock is shared by the whole process, so it is restored even when an assertion
            // fails.
            Clock.Current = previous;
        }
    }
}
