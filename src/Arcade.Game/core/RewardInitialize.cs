namespace Arcade.Game;

/// <summary>
/// The one-frame object the game's start-up creates: gold promised to coins that never landed (a killed
/// run) is credited, the time-away reward's reference is taken on a first start, and the object goes.
/// </summary>
public class RewardInitialize : ScriptComponent
{
    public const string OfflineTimeKey = "OfflineTime";

    protected override void Start()
    {
        Log.Info("RewardInitialize");
        GoldBank.Restore();
        if (!Utility.IsValid(Prefs.GetString(OfflineTimeKey, ""))) OfflineReward.Refresh();
        Utility.Destroy(Owner);
    }
}
