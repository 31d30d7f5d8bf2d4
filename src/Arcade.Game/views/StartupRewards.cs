namespace Arcade.Game;

/// <summary>
/// The reward check of the start-up object: gold for the time away opens the offline reward, otherwise the weekly
/// reward opens when a day can be claimed; on the very first start both reference times are written.
/// </summary>
public static class StartupRewards
{
    public static void Check()
    {
        if (!Prefs.HasKey(OfflineReward.TimeKey))
        {
            OfflineReward.Refresh();
            WeeklyReward.Refresh();
            return;
        }
        // An unreadable time (reported by the read) or one ahead of the clock is renewed; it pays nothing.
        double away = StoredDate.SecondsSince(OfflineReward.TimeKey);
        if (!(away >= 0.0)) OfflineReward.Refresh();
        int gold = OfflineReward.GoldPerSecond(away);
        if (gold >= OfflineReward.Least)
        {
            OfflineReward.ON(gold);
            return;
        }
        if (WeeklyReward.IsAllowReward()) WeeklyReward.ON();
    }
}
