namespace Arcade.Game.Tests.Components.Interface;

/// <summary>A countdown's texts: minutes:seconds as before, each the same string every time it shows, none built once the first call has made them.</summary>
public class ClockTextTests
{
    [Theory]
    [InlineData(90f, 90f, "01:30")]
    [InlineData(90f, 59.9f, "00:59")]
    [InlineData(90f, 0f, "00:00")]
    [InlineData(90f, 600f, "10:00")]
    [InlineData(5f, 65.5f, "01:05")]
    public void The_shown_text_is_the_formatted_time(float first, float seconds, string expected)
    {
        var clock = new ClockText();
        clock.Get(first);
        Assert.Equal(expected, clock.Get(seconds));
        Assert.Equal(ClockText.Format(seconds), clock.Get(seconds));
    }

    [Fact]
    public void A_countdown_from_its_start_allocates_nothing_after_the_first_call()
    {
        var clock = new ClockText();
        string start = clock.Get(90f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (float t = 90f; t >= 0f; t -= 1f / 60f) clock.Get(t);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Same(start, clock.Get(90.5f));
    }
}
