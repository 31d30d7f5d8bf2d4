namespace Arcade.Game;

/// <summary>
/// The one-frame object the game's start-up creates: gold promised to coins that never landed (a killed
/// run) is credited, then the offline or the weekly reward opens (or, on a first start, their reference times are taken), and the object goes.
/// </summary>
public class RewardInitialize : ScriptComponent
{
    public const string OfflineTimeKey = "OfflineTime";

    protected override void Start()
    {
        Log.Info("RewardInitialize");
        GoldBank.Restore();
        StartupRewards.Check();
        Utility.Destroy(Owner);
    }
}
