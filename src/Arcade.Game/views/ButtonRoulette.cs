namespace Arcade.Game;

/// <summary>
/// The roulette button of the main interface: counts down "MM:SS" to the next free spin and shows "SPIN!"
/// with a beat when it is there. A press opens the wheel either way.
/// </summary>
public class ButtonRoulette : ButtonBehaviour
{
    public const string Ready = "SPIN!";

    public RichLabel? text;
    public RoulettePulse? animation;
    int nShown = -1;
    bool isCounting = true;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (text == null) text = GetComponentInChildren<RichLabel>();
        if (animation == null) animation = GetComponentInChildren<RoulettePulse>();
    }

    protected override void OnEnable() => Restart();

    /// <summary>Counts down again from the stored time of the last free spin.</summary>
    public void Restart()
    {
        isCounting = true;
        nShown = -1;
        if (animation != null) animation.Stop();
    }

    public bool IsReady() => !isCounting;

    /// <summary>A fresh install, an unreadable stored time or the editor may spin at once.</summary>
    protected override void Start()
    {
        if (StoredDate.TryRead(RouletteReward.TimeKey, out _) && !Platform.IsEditor) return;
        StoredDate.Write(RouletteReward.TimeKey, StoredDate.Now().AddSeconds(-RouletteReward.Interval));
    }

    /// <summary>Stays pressable once it shows "SPIN!"; only the countdown stops.</summary>
    protected override void Update()
    {
        if (!isCounting) return;
        int left = RouletteReward.SecondsLeft();
        if (left <= 0)
        {
            Show(Ready);
            if (animation != null) animation.Play();
            isCounting = false;
            return;
        }
        if (left == nShown) return;
        nShown = left;
        Show(Countdown(left));
    }

    public static string Countdown(int left) => Utility.ZeroPad(left / 60, 2) + ":" + Utility.ZeroPad(left % 60, 2);

    void Show(string value)
    {
        if (text != null) text.Text = value;
    }

    protected override bool OnPush()
    {
        if (RouletteReward.Get() == null) RouletteReward.ON();
        return true;
    }
}
