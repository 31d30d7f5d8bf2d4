/*
 * Checks the gold for time away from the bare formula up to the finished payout. The fill callback
 * writes a reference time relative to the rig's start, the boot compares it with the clock, and
 * the offline view opens when the gold is worth it. Collecting moves the gold through a pending
 * amount into the bank and renews the reference. The stored reference is therefore checked
 * together with the view and the gold, since a wrong one would pay the same time twice or lose it.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The gold for the time away: counted, offered at start-up, collected once through the button.</summary>
public class OfflineRewardTests
{
    /// <summary>
    /// The result is rounded down: 199 / 20 = 9.95 gives 9. The cap is reached at 10000 s, so 20000
    /// s gives 500 and not 1000. Huge and infinite values must end at the cap instead of
    /// overflowing, and NaN counts as no time.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(-5.0, 0)]
    [InlineData(199.0, 9)]
    [InlineData(200.0, 10)]
    [InlineData(20000.0, 500)]
    [InlineData(1e12, 500)]
    [InlineData(double.MaxValue, 500)]
    [InlineData(double.PositiveInfinity, 500)]
    [InlineData(double.NegativeInfinity, 0)]
    [InlineData(double.NaN, 0)]
    public void Gold_per_second_is_a_twentieth_a_second_at_most_500_and_nothing_for_no_or_negative_time(double seconds, int gold)
        => Assert.Equal(gold, OfflineReward.GoldPerSecond(seconds));

    /// <summary>What the start-up check opens for a stored reference time, and what it leaves stored.</summary>
    [Theory]
    [InlineData("199 s ago", -199.0, 0, false)]
    [InlineData("200 s ago", -200.0, 10, true)]
    [InlineData("a year ago", -365 * 86400.0, 500, true)]
    [InlineData("an hour ahead: the clock was set back", 3600.0, 0, false)]
    public void The_start_up_check_opens_the_offline_view_from_ten_coins_on(string when, double stored, int gold, bool opens)
    {
        // A negative offset lies in the past. At 200 s the gold reaches 10 and the view opens; at
        // 199 s it is 9 and the view stays shut.
        using var rig = new RewardRig(fill: r => r.StoreDate(OfflineReward.TimeKey, stored));
        rig.WaitForStage();
        rig.Host.StepFrames(2);

        var view = OfflineReward.Get();
        Assert.True(opens == (view != null), when);
        if (view != null) Assert.Equal(gold, view.nValue);
        // Opening renews the reference, and so does a time ahead of the clock; a short time keeps counting.
        string expected = opens || stored > 0 ? StoredDate.Text(RewardRig.Start) : StoredDate.Text(RewardRig.Start.AddSeconds(stored));
        Assert.Equal(expected, rig.Text(OfflineReward.TimeKey));
    }

    /// <summary>
    /// Null leaves the key unset, while the text has a month 31 and an hour 25 and so cannot be
    /// read as a date.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("31.31.2026 25:61")]
    public void A_missing_or_damaged_reference_pays_nothing_and_is_written_anew(string? stored)
    {
        using var log = new LogCapture();
        using var rig = new RewardRig(fill: r =>
        {
            if (stored != null) r.Store.SetString(OfflineReward.TimeKey, stored);
        });
        rig.WaitForStage();
        rig.Host.StepFrames(2);

        Assert.Null(OfflineReward.Get());
        Assert.Equal(StoredDate.Text(RewardRig.Start), rig.Text(OfflineReward.TimeKey));
        Assert.Equal(0, rig.Gold);
        // Only the damaged text is worth a warning; a missing reference is the normal state of a
        // first start.
        Assert.Equal(stored != null, log.Sink.Entries.Any(e => e.Level == LogLevel.Warning && e.Text.Contains(OfflineReward.TimeKey)));
    }

    [Fact]
    public void The_view_shows_the_gold_earned_and_no_other_amount()
    {
        using var rig = new RewardRig(fill: r => r.StoreDate(OfflineReward.TimeKey, -1000.0));
        rig.WaitForStage();
        var view = rig.WaitFor(OfflineReward.Get);
        rig.Host.StepFrames(2);

        // Keeps the texts made up of digits alone, hidden labels included. An empty text would
        // pass as well, because All holds for no characters, so the comparison below also demands
        // that no label is empty.
        var amounts = view.Owner.GetComponentsInChildren<RichLabel>(true).Select(l => l.Text).Where(t => t.All(char.IsDigit)).ToList();

        Assert.Equal(new[] { "50" }, amounts);
    }

    [Fact]
    public void Collecting_after_a_time_away_stores_the_gold_once_and_closes_the_view()
    {
        using var rig = new RewardRig(fill: r =>
        {
            r.StoreDate(OfflineReward.TimeKey, -1000.0);
            r.Store.SetInt(GoldBank.Key, 7);
        });
        rig.WaitForStage();
        var view = rig.WaitFor(OfflineReward.Get);
        Assert.Equal(50, view.nValue);

        // The amount was fixed when the view opened, so 30 more seconds add nothing to the 50.
        rig.Clock.Advance(30.0);
        rig.Press<ButtonOfflinePick>(view);
        // Just after the press part of the gold may still be pending, so only the sum is certain:
        // 7 + 50 = 57.
        Assert.Equal(57, rig.Gold + rig.Int(GoldBank.PendingKey));
        // Calls the payout directly and then through the button again; neither may add another 50.
        view.Pick();
        rig.Press<ButtonOfflinePick>(view);
        rig.Run(3.0);

        Assert.Equal(57, rig.Gold);
        Assert.Equal(0, rig.Int(GoldBank.PendingKey));
        Assert.Null(OfflineReward.Get());
        // Collecting sets the reference to the moment of the press, so the 30 s spent with the
        // view open are not paid later.
        Assert.Equal(StoredDate.Text(RewardRig.Start.AddSeconds(30.0)), rig.Text(OfflineReward.TimeKey));
    }

    [Fact]
    public void From_the_third_stage_the_weekly_reward_follows_the_collected_offline_gold()
    {
        // The stage index counts from zero, so 2 is the third stage; 400 s away earns 20 gold,
        // enough to open the offline view first.
        using var rig = new RewardRig(stageIndex: 2, fill: r => r.StoreDate(OfflineReward.TimeKey, -400.0));
        rig.WaitForStage();
        var view = rig.WaitFor(OfflineReward.Get);
        Assert.Null(WeeklyReward.Get());

        rig.Press<ButtonOfflinePick>(view);
        rig.Run(1.5);

        Assert.Null(OfflineReward.Get());
        Assert.NotNull(WeeklyReward.Get());
    }
}
