/*
 * Checks what AccessManager works out at the start of a run from the stored last access, and what
 * it stores on quitting. RewardRig supplies a controllable clock and a store; its fill callback
 * writes the history before the game starts, and WaitForStage lets the start finish before
 * anything is read. The flag test needs only a store, so it uses StoreScope without a game.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The access history a run finds at its start: days counted, time away, and the stored flags.</summary>
public class AccessManagerTests
{
    public static readonly TheoryData<string, double, int, double> Starts = new()
    {
        // stored last access, seconds before the start: days counted, seconds away
        { "the day before, two minutes before midnight", -120.0, 1, 120.0 },
        { "a minute before, at midnight of the same day", -60.0, 0, 60.0 },
        { "ahead of the clock, which was set back", 3600.0, 0, 0.0 },
        { "a week before", -7 * 86400.0, 1, 7 * 86400.0 },
    };

    /// <summary>
    /// Days are counted by calendar date, not by 24 hours, and at most one per start. With the
    /// clock at 00:01, 120 seconds back is 23:59 of the previous day and counts, while 60 seconds
    /// back is midnight of the same day and does not; a full week still adds 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void A_run_counts_a_new_day_and_the_time_away_from_the_last_access(string when, double stored, int days, double away)
    {
        using var rig = new RewardRig(fill: r =>
        {
            r.Clock.Now = new DateTime(2026, 3, 10, 0, 1, 0);
            r.StoreDate("LastAccess", stored);
            r.Store.SetInt("AccessDayNum", 4);
            r.Store.SetInt("TodayRateApp", 1);
        });
        rig.WaitForStage();

        Assert.True(AccessManager.Instance != null, when);
        Assert.Equal(4 + days, rig.Int("AccessDayNum"));
        // The stored flag of 1 survives a start on the same day and is cleared by a new one.
        Assert.Equal(days == 0, AccessManager.TodayRateApp);
        Assert.Equal(away, AccessManager.OfflineTime.TotalSeconds, 3);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a date")]
    public void A_first_run_or_an_unreadable_last_access_is_away_for_no_time_and_counts_no_day(string? stored)
    {
        using var rig = new RewardRig(fill: r =>
        {
            // For the null row the key stays absent, which is the first-run case.
            if (stored != null) r.Store.SetString("LastAccess", stored);
        });
        rig.WaitForStage();

        Assert.Equal(TimeSpan.Zero, AccessManager.OfflineTime);
        Assert.Equal(0, rig.Int("AccessDayNum"));
    }

    /// <summary>
    /// The test is for "not zero", so 2 and -1 count as true as well.
    /// </summary>
    [Theory]
    [InlineData("Social", 2, true)]
    [InlineData("Social", 0, false)]
    [InlineData("RateApp", 1, true)]
    [InlineData("FirstAccess", -1, true)]
    public void Flags_read_true_for_any_stored_value_but_zero(string key, int stored, bool expected)
    {
        using var scope = new StoreScope();
        scope.Store.SetInt(key, stored);
        bool value = key switch
        {
            "Social" => AccessManager.Social,
            "RateApp" => AccessManager.RateApp,
            _ => AccessManager.FirstAccess,
        };
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Quitting_stores_the_moment_the_game_was_left()
    {
        using var rig = new RewardRig();
        rig.WaitForStage();
        rig.Clock.Advance(42.0);
        Application.Quit();
        // The quit is carried out in this step, and the stored date is the clock's time then, 42
        // seconds after the start.
        rig.Host.Step();

        Assert.Equal(StoredDate.Text(RewardRig.Start.AddSeconds(42.0)), rig.Text("LastAccess"));
    }
}
