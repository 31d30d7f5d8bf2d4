namespace Arcade.Game;

/// <summary>A label that counts the time left during play as minutes:seconds and fails the stage when it runs out.</summary>
public class TimeLimitBehaviour : TextBehaviour
{
    public const float FailedDelay = 1f;

    public float fRemainTime;

    protected override void Update()
    {
        var stage = StageBehaviour.Get();
        if (stage == null || !stage.IsPlay()) return;
        fRemainTime -= Time.DeltaTime;
        if (fRemainTime <= 0f) Expire(stage);
        Set(Format(fRemainTime));
    }

    void Expire(StageBehaviour stage)
    {
        fRemainTime = 0f;
        stage.Failed(FailedDelay);
        SetEnable(false);
    }

    public static string Format(float seconds)
        => Utility.ZeroPad((int)(seconds / 60f), 2) + ":" + Utility.ZeroPad((int)(seconds % 60f), 2);
}
