namespace Arcade.Game;

/// <summary>A label that counts the remaining time down as minutes:seconds and clears the running stage at zero.</summary>
public class TimerBehaviour : TextBehaviour
{
    public static TimerBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public float fRemainTime;

    readonly ClockText clock = new();

    public static TimerBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    /// <summary>Counts in game time, so the countdown stops while the time scale is 0.</summary>
    protected override void Update()
    {
        fRemainTime -= Time.DeltaTime;
        if (fRemainTime <= 0f) Expire();
        Set(clock.Get(fRemainTime));
    }

    void Expire()
    {
        var stage = StageBehaviour.current;
        if (stage != null) stage.Clear(0f);
        fRemainTime = 0f;
        SetEnable(false);
    }

    public void Active() => Utility.Active(_SceneNode);

    public void Inactive() => Utility.Inactive(_SceneNode);

    protected override void OnDestroy()
    {
        if (current != null) current = null;
    }
}
