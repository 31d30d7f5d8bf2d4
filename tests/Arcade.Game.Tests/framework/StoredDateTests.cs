/*
 * Checks how dates are kept as text in the preferences store and how unusable ones are reported.
 * Each test works on a store scope of its own under the key "When", writing either raw text or a
 * date and reading it back through StoredDate. Some tests change the thread's current culture, so
 * Dispose puts back the one noted at the start.
 */
using System.Globalization;

namespace Arcade.Game.Tests.Framework;

/// <summary>Stored date texts: written and read in the invariant culture; what does not parse counts as absent.</summary>
public class StoredDateTests : IDisposable
{
    readonly StoreScope scope = new();
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        scope.Dispose();
    }

    [Theory]
    [InlineData("2026-03-10T12:00:00", true)]
    [InlineData("03/10/2026 12:00:00", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("yesterday", false)]
    [InlineData("2026-13-45T99:00:00", false)]
    public void Texts_parse_in_the_invariant_culture_or_count_as_absent(string text, bool readable)
    {
        scope.Store.SetString("When", text);
        using var log = new LogCapture();

        Assert.Equal(readable, StoredDate.TryRead("When", out var value));
        // Both readable texts mean 10 March: the invariant culture takes 03/10 as month first.
        if (readable) Assert.Equal(new DateTime(2026, 3, 10, 12, 0, 0), value);
        // Text that can't be read warns once and names its key, and that includes empty and blank
        // text.
        Assert.Equal(readable ? 0 : 1, log.Sink.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains("\"When\"")));
    }

    [Fact]
    public void A_value_of_another_type_counts_as_absent_and_an_absent_key_warns_nothing()
    {
        using var log = new LogCapture();
        Assert.False(StoredDate.TryRead("Missing", out _));
        Assert.Empty(log.Sink.Entries);

        scope.Store.SetInt("When", 12);
        Assert.False(StoredDate.TryRead("When", out _));
        // NaN stands for "no date", so callers can tell it from a real 0 seconds.
        Assert.True(double.IsNaN(StoredDate.SecondsSince("When")));
    }

    [Theory]
    [InlineData("th-TH", "en-US")]
    [InlineData("ar-SA", "de-DE")]
    [InlineData("de-DE", "ja-JP")]
    public void A_date_written_under_one_culture_reads_back_the_same_under_another(string writer, string reader)
    {
        var when = new DateTime(2026, 11, 3, 23, 59, 58);
        // The Thai culture counts years in the Buddhist calendar, where 2026 is 2569, so text
        // written in the current culture would read back as another year.
        CultureInfo.CurrentCulture = new CultureInfo(writer);
        StoredDate.Write("When", when);
        CultureInfo.CurrentCulture = new CultureInfo(reader);

        Assert.True(StoredDate.TryRead("When", out var value));
        Assert.Equal(when, value);
    }

    [Theory]
    [InlineData(-90.0, 90.0)]
    [InlineData(3600.0, -3600.0)]
    public void Seconds_since_are_negative_for_a_date_ahead_of_the_clock(double storedOffset, double since)
    {
        // The offset is relative to the clock: -90 stores a date 90 seconds in the past, which
        // reads as +90 elapsed.
        scope.StoreDate("When", storedOffset);
        Assert.Equal(since, StoredDate.SecondsSince("When"), 3);
    }
}
