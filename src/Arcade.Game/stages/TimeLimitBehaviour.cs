namespace Arcade.Game;

/// <summary>A label that counts the time left during play as minutes:seconds and fails the stage when it runs out.</summary>
public class TimeLimitBehaviour : TextBehaviour
{
    public const float FailedDelay = 1f;

    public float fRemainTime;

    readonly ClockText clock = new();

    protected override void Update()
    {
        var stage = StageBehaviour.Get();
        if (stage == null || !stage.IsPlay()) return;
        fRemainTime -= Time.DeltaTime;
        if (fRemainTime <= 0f) Expire(stage);
        Set(clock.Get(fRemainTime));
    }

    void Expire(StageBehaviour stage)
    {
        fRemainTime = 0f;
        stage.Failed(FailedDelay);
        SetEnable(false);
    }

    public static string Format(float seconds) => ClockText.Format(seconds);
}
