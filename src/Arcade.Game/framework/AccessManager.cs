namespace Arcade.Game;

/// <summary>
/// The player's access history in the stored preferences: when the game was last left, on how many days it
/// was opened, how long it was away before this run, and a few one-time flags. The properties read and
/// write the preferences directly, so they work with or without a live manager.
/// </summary>
public class AccessManager : SceneNodeBehaviour
{
    public static AccessManager? Instance;
    static TimeSpan offlineTime;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        offlineTime = TimeSpan.Zero;
    });

    /// <summary>From the last time the game was left to the creation of the manager in this run; never negative.</summary>
    public static TimeSpan OfflineTime
    {
        get => offlineTime;
        set => offlineTime = value;
    }

    /// <summary>Now when nothing readable is stored, so a first run (or a damaged date) is away for no time.</summary>
    public static DateTime LastAccess
    {
        get => StoredDate.TryRead("LastAccess", out var stored) ? stored : StoredDate.Now();
        set => StoredDate.Write("LastAccess", value);
    }

    public static int AccessDayNum
    {
        get => Prefs.GetInt("AccessDayNum", 0);
        set => Prefs.SetInt("AccessDayNum", value);
    }

    public static int AccessDayInRowNum
    {
        get => Prefs.GetInt("AccessDayInRowNum", 1);
        set => Prefs.SetInt("AccessDayInRowNum", value);
    }

    public static bool FirstAccess
    {
        get => Prefs.GetInt("FirstAccess", 1) != 0;
        set => Prefs.SetInt("FirstAccess", Utility.ToInt(value));
    }

    public static bool TodayRateApp
    {
        get => Prefs.GetInt("TodayRateApp", 0) != 0;
        set => Prefs.SetInt("TodayRateApp", Utility.ToInt(value));
    }

    public static bool RateApp
    {
        get => Prefs.GetInt("RateApp", 0) != 0;
        set => Prefs.SetInt("RateApp", Utility.ToInt(value));
    }

    public static bool Social
    {
        get => Prefs.GetInt("Social", 0) != 0;
        set => Prefs.SetInt("Social", Utility.ToInt(value));
    }

    protected override void Awake()
    {
        base.Awake();
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Owner.SetActive(false);
            return;
        }
        Instance = this;
        var away = StoredDate.Now() - LastAccess;
        // A clock set back would make the time away negative: it counts as none.
        OfflineTime = away < TimeSpan.Zero ? TimeSpan.Zero : away;
    }

    /// <summary>A run that starts on a later calendar day than the game was last left counts one more day.</summary>
    protected override void Start()
    {
        if (!ReferenceEquals(Instance, this)) return;
        if (StoredDate.Now().Date <= LastAccess) return;
        AccessDayNum += 1;
        TodayRateApp = false;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) Leave();
    }

    protected override void OnQuit() => Leave();

    void Leave()
    {
        if (ReferenceEquals(Instance, this)) LastAccess = StoredDate.Now();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
