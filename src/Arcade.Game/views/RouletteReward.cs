namespace Arcade.Game;

/// <summary>
/// The prize wheel, free every five minutes: a spin starts at a random angle and runs down for two seconds
/// with a ticking sound; the section that stops under the pointer pays its gold, or sends the player to the
/// challenge stage when it holds none. After the free spin the view offers to spin again at once.
/// </summary>
public class RouletteReward : ViewBehaviour, IBackKeyView
{
    public const string TimeKey = "Roulette.Time";
    public const string TemplatePath = "RouletteReward";
    /// <summary>Seconds between two free spins.</summary>
    public const int Interval = 300;

    public static RouletteReward? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public Vector3 vRotation;
    public Transform? roulette;
    public float fTime = 1f;
    public float fPower = 2f;
    public readonly List<RouletteRewardSection> sections = new();
    public RectTransform? m_pin;
    public bool isComplete;
    public ButtonBehaviour? m_roll;
    public ButtonBehaviour? m_ad;
    public float fTickTimer;

    public static RouletteReward? Get() => current;

    public static void ON() => Canvases.Create(TemplatePath);

    /// <summary>
    /// Whole seconds since the last free spin; nothing readable stored counts as long ago. A time ahead of
    /// the clock (the clock was set back) is taken back to now, so the countdown runs its full five minutes.
    /// </summary>
    public static int SecondsSinceSpin()
    {
        if (!StoredDate.TryRead(TimeKey, out var last)) return Interval;
        var now = StoredDate.Now();
        double since = (now - last).TotalSeconds;
        if (since >= 0.0) return (int)Math.Min(since, int.MaxValue);
        StoredDate.Write(TimeKey, now);
        return 0;
    }

    public static bool IsAllowRoulette() => SecondsSinceSpin() >= Interval;

    /// <summary>Seconds left to the next free spin, 0 to 300.</summary>
    public static int SecondsLeft() => Math.Clamp(Interval - SecondsSinceSpin(), 0, Interval);

    public bool IsSpinning() => Enabled;

    /// <summary>The back key closes the wheel, as its close button does.</summary>
    public void OnClickBackButton() => Release();

    protected override void Awake()
    {
        current = this;
        base.Awake();
        GetComponentsInChildren(false, sections);
        bool free = IsAllowRoulette();
        Show(m_roll, free);
        Show(m_ad, !free);
        SetEnable(false);
    }

    static void Show(ButtonBehaviour? button, bool show)
    {
        if (button == null) return;
        if (show) Utility.Active(button.Owner);
        else Utility.Inactive(button.Owner);
    }

    /// <summary>Starts a spin; the free one renews the stored time and restarts the button's countdown.</summary>
    public void Roll()
    {
        if (!InputState.isEnable || IsSpinning() || isComplete) return;
        if (sections.Count == 0)
        {
            Log.Warning("RouletteReward " + Owner.Name + " has no sections; the view closes without a spin");
            Release();
            return;
        }
        if (IsAllowRoulette()) UseFreeSpin();
        if (roulette != null)
        {
            var angles = roulette.LocalEulerAngles;
            roulette.LocalEulerAngles = new Vector3(angles.x, angles.y, Utility.Random(0f, 360f));
        }
        fTime = 1f;
        fTickTimer = 0f;
        SetEnable(true);
    }

    void UseFreeSpin()
    {
        StoredDate.Write(TimeKey, StoredDate.Now());
        var button = Scenes.FindFirst<ButtonRoulette>();
        if (button != null) button.Restart();
        Show(m_roll, false);
        Show(m_ad, true);
    }

    /// <summary>The spin-again button: a new spin once the last one has ended, as often as it is pressed.</summary>
    public bool SpinAgain()
    {
        if (IsSpinning()) return false;
        isComplete = false;
        Roll();
        return true;
    }

    public void Uncomplete() => isComplete = false;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (fTime > 0f)
        {
            Turn(dt);
            return;
        }
        Stop();
    }

    void Turn(float dt)
    {
        if (roulette != null)
            roulette.LocalEulerAngles += vRotation * (dt * MathF.Sin(MathF.Pow(fTime, fPower) * MathF.PI * 0.5f));
        fTime -= dt * 0.5f;
        if (fTickTimer > 0f)
        {
            fTickTimer -= dt;
            return;
        }
        fTickTimer = (1f - fTime) * 0.15f;
        Tick();
    }

    /// <summary>The stage's coin sound when a sound controller offers one, else the wheel's own tick.</summary>
    static void Tick()
    {
        var coin = SoundControllerBase.Coin;
        if (coin != null && coin.clip != null)
        {
            coin.ON(0f);
            return;
        }
        Sounds.Play(SoundRecipes.RouletteTickPath);
    }

    void Stop()
    {
        var section = Selected();
        if (section == null) Log.Warning("RouletteReward " + Owner.Name + ": no section under the pointer; the spin pays nothing");
        else Pay(section);
        isComplete = true;
        SetEnable(false);
    }

    void Pay(RouletteRewardSection section)
    {
        if (section.nGold <= 0) Messenger.Post(funcChallenge, 1f);
        else section.Take();
        section.Effect();
        Sounds.Play(SoundRecipes.RouletteWinPath);
    }

    /// <summary>The section under the pointer, picked on the screen where the play canvas draws it.</summary>
    public RouletteRewardSection? Selected()
    {
        if (m_pin == null) return null;
        var point = Utility.CanvasWorldToScreen(Canvases.Main, m_pin.Position);
        var picked = CanvasBehaviour.Pick(new Vector2(point.x, point.y));
        return picked == null ? null : picked.GetComponent<RouletteRewardSection>();
    }

    public void funcChallenge(object? wParam, object? lParam)
    {
        var application = ApplicationBehaviourBase.This;
        if (application != null && application.Game != null) application.Game.ChallengeLoad(-1);
        Messenger.Post(funcRelease, 0.5f);
    }

    public void funcRelease(object? wParam, object? lParam) => Release();

    public void SetEnable(bool on)
    {
        if (Enabled != on) Enabled = on;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        Messenger.Cancel(funcChallenge);
        Messenger.Cancel(funcRelease);
    }
}
