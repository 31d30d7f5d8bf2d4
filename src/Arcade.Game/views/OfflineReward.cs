using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The gold earned while the game was closed: one coin per 20 seconds away, at most 500, offered at start-up
/// when it comes to at least 10. The reference time is renewed when the view opens, when the gold is picked
/// up and when the game quits.
/// </summary>
public class OfflineReward : ViewBehaviour, IBackKeyView
{
    public const string TimeKey = "OfflineTime";
    public const string TemplatePath = "OfflineReward";
    /// <summary>Coins per second away, in single precision as the reward has always been counted.</summary>
    public const float Rate = 0.05f;
    public const int Most = 500;
    /// <summary>Less than this is not worth a view.</summary>
    public const int Least = 10;

    public static OfflineReward? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public RichLabel? m_value;
    public RectTransform? m_buttonPick;
    public RectTransform? m_buttonAd;
    public int nValue;

    /// <summary>
    /// The gold for a time away. Computed in double and clamped before the conversion, so a far-past date
    /// cannot overflow; a negative time (the clock was set back) or no time pays nothing.
    /// </summary>
    public static int GoldPerSecond(double seconds)
    {
        if (!(seconds > 0.0)) return 0;
        double coins = Math.Floor(seconds * (double)Rate);
        return (int)Math.Min(coins, Most);
    }

    public static void ON(int gold)
    {
        var created = Canvases.Create(TemplatePath);
        if (created == null) return;
        var view = created.Owner.GetComponent<OfflineReward>();
        if (view != null) view.Initialize(gold);
    }

    public static bool Is() => current != null;

    public static OfflineReward? Get() => current;

    /// <summary>Takes now as the reference time of the next offline reward.</summary>
    public static void Refresh() => StoredDate.Write(TimeKey, StoredDate.Now());

    public void Initialize(int gold)
    {
        nValue = Math.Max(gold, 0);
        if (m_value != null) m_value.Text = nValue.ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    /// <summary>Pays once: the coins fly from the pick button to the wallet, then the view closes.</summary>
    public void Pick()
    {
        if (nValue <= 0) return;
        GoldBank.Take(PickPosition(), nValue);
        nValue = 0;
        Refresh();
        Sounds.Play(SoundRecipes.ClaimPath);
        Close();
    }

    Vector3 PickPosition()
    {
        if (m_buttonPick != null) return m_buttonPick.Position;
        return Transform == null ? Vector3.Zero : Transform.Position;
    }

    /// <summary>Closes a second later; the weekly reward follows when a day can be claimed.</summary>
    public void Close()
    {
        Messenger.Post(funcRelease, 1f);
        if (WeeklyReward.IsAllowReward()) Messenger.Post(funcWeeklyReward, 1f);
    }

    /// <summary>The back key collects, as the only button does.</summary>
    public void OnClickBackButton() => Pick();

    public void funcRelease(object? wParam, object? lParam) => Release();

    public static void funcWeeklyReward(object? wParam, object? lParam) => WeeklyReward.ON();

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        Messenger.Cancel(funcRelease);
    }
}
