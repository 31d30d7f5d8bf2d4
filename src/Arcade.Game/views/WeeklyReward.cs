namespace Arcade.Game;

/// <summary>
/// The weekly calendar of seven days, from the third stage on: on each new calendar day the next day's gold
/// can be claimed, until all seven are claimed.
/// </summary>
public class WeeklyReward : ViewBehaviour, IBackKeyView
{
    public const string TimeKey = "Weekly.Reward";
    public const string DailyKey = "Weekly.Reward.Daily";
    public const string TemplatePath = "WeeklyReward";
    public const int Days = 7;
    public const int FirstStage = 3;

    public static WeeklyReward? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<WeeklyRewardDaily> dailies = new();
    public RectTransform? m_buttonClaim;
    public WeeklyRewardDaily? today;

    public static WeeklyReward? Get() => current;

    public static bool Is() => current != null;

    public static void ON()
    {
        if (Is()) return;
        Canvases.Create(TemplatePath);
    }

    /// <summary>Takes now as the day of the last claim.</summary>
    public static void Refresh() => StoredDate.Write(TimeKey, StoredDate.Now());

    /// <summary>
    /// Days claimed so far. A value of another type cannot be trusted either way: it counts as a finished
    /// week, so no day is paid twice.
    /// </summary>
    public static int Claimed()
    {
        if (!Prefs.HasKey(DailyKey)) return 0;
        int claimed = Prefs.GetInt(DailyKey, int.MinValue);
        if (claimed != int.MinValue) return claimed;
        Log.Once("WeeklyReward." + DailyKey, LogLevel.Warning, "WeeklyReward: stored \"" + DailyKey + "\" is not a whole number; the week counts as claimed");
        return Days;
    }

    /// <summary>
    /// Whether a day can be claimed now: from the third stage on, the first day at once, then one day per
    /// calendar day (only the day of the year is compared) until seven are claimed.
    /// </summary>
    public static bool IsAllowReward()
    {
        if (GameBehaviour.GetStageNumber(false) < FirstStage) return false;
        int claimed = Claimed();
        if (claimed <= 0) return true;
        if (StoredDate.TryRead(TimeKey, out var last))
            return (StoredDate.Now().DayOfYear != last.DayOfYear || Platform.IsEditor) && claimed < Days;
        Refresh();
        return false;
    }

    protected override void Awake()
    {
        current = this;
        base.Awake();
        GetComponentsInChildren(false, dailies);
    }

    /// <summary>Claimed days show their mark; the first day not claimed is today.</summary>
    protected override void Start()
    {
        if (!IsAllowReward()) return;
        int claimed = Claimed();
        for (int i = 0; i < dailies.Count; i++)
        {
            var day = dailies[i];
            if (day == null) continue;
            if (claimed < day.nDaily)
            {
                today = day;
                day.Active();
                return;
            }
            day.Check();
        }
    }

    /// <summary>Pays today's gold and marks it; once the day is taken the button closes the view.</summary>
    public void Claim()
    {
        if (today == null || today.IsChecked())
        {
            Release();
            return;
        }
        if (today.Take(ClaimPosition())) Messenger.Post(funcRelease, 2f);
        Refresh();
        Prefs.SetInt(DailyKey, Claimed() + 1);
        today.Check();
        Sounds.Play(SoundRecipes.ClaimPath);
    }

    /// <summary>The back key claims, as the only button does.</summary>
    public void OnClickBackButton() => Claim();

    Vector3 ClaimPosition()
    {
        if (m_buttonClaim != null) return m_buttonClaim.Position;
        return Transform == null ? Vector3.Zero : Transform.Position;
    }

    public void funcRelease(object? wParam, object? lParam) => Release();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        Messenger.Cancel(funcRelease);
    }
}
