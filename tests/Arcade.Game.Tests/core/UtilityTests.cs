/*
 * Pins down the edge cases of the small Utility helpers for text, angles, division and random
 * numbers, plus the screen scale and vibration. Most are pure calls checked against a table of
 * rows. The screen scale needs a headless host with a zero-sized screen, and vibration needs a
 * recording device swapped in and out again.
 */
namespace Arcade.Game.Tests.Core;

public class UtilityTests
{
    /// <summary>
    /// int.MinValue has no positive counterpart in 32 bits, so grouping that first negated the
    /// value as an int would break on that row.
    /// </summary>
    [Theory]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1234, "-1,234")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(0, "0")]
    [InlineData(int.MinValue, "-2,147,483,648")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void Comma_groups_thousands(int value, string expected) => Assert.Equal(expected, Utility.Comma(value));

    /// <summary>
    /// Groups are counted from the right, so a short one ends up in front; a text exactly one group
    /// long gets no leading comma.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("123456", 2, "12,34,56")]
    [InlineData("abc", 1, "a,b,c")]
    [InlineData("123", 3, "123")]
    [InlineData("", 3, "")]
    [InlineData("12345", 0, "12345")]
    [InlineData("12345", -2, "12345")]
    public void Comma_of_a_text_groups_from_the_right_and_leaves_it_alone_below_group_1(string text, int group, string expected)
        => Assert.Equal(expected, Utility.Comma(text, group));

    [Theory]
    [InlineData(7, 2, "07")]
    [InlineData(123, 2, "123")]
    [InlineData(5, 0, "5")]
    [InlineData(5, -3, "5")]
    public void ZeroPad_fills_up_to_the_width(int value, int width, string expected) => Assert.Equal(expected, Utility.ZeroPad(value, width));

    [Fact]
    public void ZeroPad_of_no_text_is_all_zeros() => Assert.Equal("000", Utility.ZeroPad(null, 3));

    /// <summary>
    /// Zero points left and the angle grows through up (π/2) and right (π) to down (3π/2), as π −
    /// atan2(y, x) does; two equal points give 0 instead of the π that formula would yield.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, MathF.PI)]
    [InlineData(0f, 1f, MathF.PI / 2f)]
    [InlineData(0f, -1f, 3f * MathF.PI / 2f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void Angle_from_the_origin(float x, float y, float radians)
        => Assert.Equal(radians, Utility.Angle(Vector2.Zero, new Vector2(x, y)), 5);

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 4f, 0.25f)]
    [InlineData(-3f, 2f, -1.5f)]
    public void Divide_by_zero_is_zero(float a, float b, float expected) => Assert.Equal(expected, Utility.Divide(a, b));

    [Fact]
    public void The_reference_scale_of_a_zero_sized_screen_is_zero()
    {
        var config = TestGame.EmptyScenes(1);
        config.ScreenWidth = 0;
        config.ScreenHeight = 0;
        using var host = EngineHost.CreateHeadless(config);

        Assert.Equal(0f, ScreenSize.Scale);
    }

    /// <summary>
    /// The ends may come in either order, and a range ending at int.MaxValue must not compute max +
    /// 1 in 32 bits.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 1)]
    public void Random_whole_numbers_include_both_ends_without_overflow(int min, int max)
    {
        // A fixed seed makes the 200 draws repeatable, and that many all but surely hit both ends
        // of such narrow ranges.
        Random.InitState(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(Utility.Random(min, max));

        Assert.Contains(Math.Min(min, max), seen);
        Assert.Contains(Math.Max(min, max), seen);
        Assert.All(seen, v => Assert.InRange(v, Math.Min(min, max), Math.Max(min, max)));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 0.0019 s is 1.9 ms and asks for 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 300L)]
    [InlineData(0.0019f, 1L)]
    [InlineData(0f, 0L)]
    [InlineData(-1f, 0L)]
    public void Vibrate_asks_for_whole_milliseconds_and_never_a_negative_time(float seconds, long milliseconds)
    {
        var vibration = new RecordingVibration();
        Arcade.Engine.Platform.Use(vibration);
        try
        {
            // The device is shared by the process, so the finally block puts the silent one back
            // even if this call throws.
            Platform.Vibrate(seconds);
        }
        finally { Arcade.Engine.Platform.Use(new NoVibration()); }

        Assert.Equal(new[] { milliseconds }, vibration.Durations);
    }
}
