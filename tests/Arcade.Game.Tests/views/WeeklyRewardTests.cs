/*
 * Checks the weekly reward at two levels. The first tests set a stage index, a claimed count and a
 * last-claim date in a bare store, then ask the rule directly whether a day may be claimed. The
 * others start a whole rig from a stored state, let the view open by itself and press its claim
 * button. Stage indices count from zero, so index 2 is the third stage. The index is static state
 * shared between tests.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The weekly calendar: when a day may be claimed, and a claim through the button from the third stage.</summary>
public class WeeklyRewardTests
{
    /// <summary>
    /// Markers outside any real day count; both are tested for before the value is used in
    /// arithmetic.
    /// </summary>
    const int Absent = int.MinValue;
    const int Damaged = int.MaxValue;

    /// <summary>
    /// The 365-day row is refused although a year has passed, while a date one day ahead is
    /// allowed: the rule asks whether the day of the year differs, not how much time has elapsed.
    /// </summary>
    [Theory]
    [InlineData("stage 2, nothing claimed", 1, 0, Absent, false)]
    [InlineData("stage 3, nothing claimed, no date", 2, 0, Absent, true)]
    [InlineData("stage 3, nothing claimed, claimed today", 2, 0, 0, true)]
    [InlineData("claimed earlier today", 2, 1, 0, false)]
    [InlineData("claimed yesterday", 2, 1, 1, true)]
    [InlineData("six claimed, the last yesterday", 5, 6, 1, true)]
    [InlineData("all seven claimed", 5, 7, 1, false)]
    [InlineData("same day of the year, a year later", 5, 3, 365, false)]
    [InlineData("a date ahead of the clock", 5, 3, -1, true)]
    [InlineData("no date after a claim", 5, 3, Absent, false)]
    [InlineData("a damaged date after a claim", 5, 3, Damaged, false)]
    public void A_day_can_be_claimed_from_the_third_stage_once_per_calendar_day_until_seven(
        string when, int stageIndex, int claimed, int daysAgo, bool allowed)
    {
        using var scope = new StoreScope();
        GameBehaviour.stageIndex = stageIndex;
        scope.Store.SetInt(WeeklyReward.DailyKey, claimed);
        // Offsets are seconds from the scope's start, negative for the past: daysAgo 1 stores
        // -86400, and -1 stores tomorrow. Absent writes no date at all.
        if (daysAgo == Damaged) scope.Store.SetString(WeeklyReward.TimeKey, "not a date");
        else if (daysAgo != Absent) scope.StoreDate(WeeklyReward.TimeKey, -daysAgo * 86400.0);

        // The call can also write the date, which the check below relies on; the case name is the
        // failure message.
        Assert.True(allowed == WeeklyReward.IsAllowReward(), when);
        // After a claim an unreadable or missing date is written now, so the next day is counted from today.
        if (claimed > 0 && (daysAgo == Absent || daysAgo == Damaged) && stageIndex >= 2)
            Assert.Equal(StoredDate.Text(StoreScope.Start), scope.Store.GetString(WeeklyReward.TimeKey, ""));
        // The index is static and would otherwise carry over into the next test.
        GameBehaviour.stageIndex = -1;
    }

    /// <summary>
    /// With no date stored, a count read as zero would allow the claim at this stage, so the
    /// refusal shows that a mistyped count is not taken for an empty week.
    /// </summary>
    [Fact]
    public void A_claimed_count_of_another_type_counts_as_a_finished_week()
    {
        using var scope = new StoreScope();
        GameBehaviour.stageIndex = 4;
        scope.Store.SetString(WeeklyReward.DailyKey, "three");

        Assert.False(WeeklyReward.IsAllowReward());
        GameBehaviour.stageIndex = -1;
    }

    /// <summary>
    /// Two days claimed, the last one yesterday, on the third stage: the third day is due. The
    /// offline reward's date is the start time itself, so no time has passed on it, and the gold
    /// asserted later is the weekly amount alone.
    /// </summary>
    static RewardRig ThirdDay() => new(stageIndex: 2, fill: r =>
    {
        r.StoreDate(OfflineReward.TimeKey, 0.0);
        r.StoreDate(WeeklyReward.TimeKey, -86400.0);
        r.Store.SetInt(WeeklyReward.DailyKey, 2);
    });

    [Fact]
    public void On_the_third_stage_the_third_day_is_today_and_its_claim_stores_its_gold()
    {
        using var rig = ThirdDay();
        rig.WaitForStage();
        var view = rig.WaitFor(WeeklyReward.Get);
        rig.Host.Step();

        // The count of 2 ticks indices 0 and 1, which makes index 2 today's entry.
        Assert.Equal(new[] { true, true, false, false, false, false, false }, view.dailies.Select(d => d.IsChecked()));
        Assert.Same(view.dailies[2], view.today);
        int gold = view.today!.nGold;
        Assert.True(gold > 0);

        // The count and the tick change within the press itself; the gold is checked only after
        // 2.5 seconds have run.
        rig.Press<ButtonWeeklyClaim>(view);
        Assert.Equal(3, rig.Int(WeeklyReward.DailyKey));
        Assert.True(view.today.IsChecked());
        rig.Run(2.5);

        Assert.Equal(gold, rig.Gold);
        // Nothing may stay pending once the gold has arrived, or it would still be owed.
        Assert.Equal(0, rig.Int(GoldBank.PendingKey));
        Assert.Null(WeeklyReward.Get());
        Assert.Equal(StoredDate.Text(RewardRig.Start), rig.Text(WeeklyReward.TimeKey));
        Assert.False(WeeklyReward.IsAllowReward());
    }

    [Fact]
    public void Pressing_claim_again_closes_the_view_at_once_and_pays_nothing_more()
    {
        using var rig = ThirdDay();
        rig.WaitForStage();
        var view = rig.WaitFor(WeeklyReward.Get);
        rig.Host.Step();
        int gold = view.today!.nGold;

        rig.Press<ButtonWeeklyClaim>(view);
        // No frame runs between the two presses or before the null check, so the second press
        // itself must close the view.
        rig.Press<ButtonWeeklyClaim>(view);
        Assert.Null(WeeklyReward.Get());
        rig.Run(2.5);

        Assert.Equal(gold, rig.Gold);
        Assert.Equal(3, rig.Int(WeeklyReward.DailyKey));
    }

    [Fact]
    public void On_the_second_stage_no_weekly_view_opens()
    {
        using var rig = new RewardRig(stageIndex: 1, fill: r =>
        {
            r.StoreDate(OfflineReward.TimeKey, 0.0);
            r.StoreDate(WeeklyReward.TimeKey, -86400.0);
        });
        // Half a second past the stage's appearance gives a view the chance to open before its
        // absence is asserted.
        rig.WaitForStage();
        rig.Run(0.5);

        Assert.Null(WeeklyReward.Get());
    }
}
