namespace Arcade.Game;

/// <summary>The view that counts the stage score up on screen and pays it out through its roulette.</summary>
public class ViewFinish : ViewBehaviour
{
    const float NextStageDelay = 0.35f;

    public static ViewFinish? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public RichLabel? m_score;
    /// <summary>Seconds before the count-up starts.</summary>
    public float fWait = 0.5f;
    /// <summary>Progress of the count-up, 0 to 1.</summary>
    public float fCount;

    public static ViewFinish? Get() => current;

    /// <summary>Opens the view after the delay; of several delayed openings the first opens it and withdraws the others.</summary>
    public static void ON(float delay)
    {
        if (delay > 0f)
        {
            Messenger.Post(funcON, delay);
            return;
        }
        if (current != null) return;
        Messenger.Cancel(funcON);
        Canvases.Create("Finish");
    }

    public static void funcON(object? wParam, object? lParam) => ON(0f);

    public static void OFF()
    {
        if (current != null) current.Release();
    }

    public static void funcNextStage(object? wParam, object? lParam) => NextStage();

    public static void NextStage()
    {
        var application = ApplicationBehaviourBase.This;
        if (application == null || application.Game == null) return;
        application.Game.NextStage(false);
    }

    /// <summary>Advances after the button's short delay and stops the count-up and the roulette.</summary>
    public void NextStageLater()
    {
        Messenger.Post(funcNextStage, NextStageDelay);
        Enabled = false;
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        var roulette = GetComponentInChildren<FinishRoulette>();
        var stage = StageBehaviour.Get();
        if (roulette != null && stage != null) roulette.Score(stage.GetScore());
    }

    protected override void Start()
    {
        InterfaceEventListener.Play(false);
        ButtonShoot.OFF();
    }

    protected override void Update()
    {
        if (fWait > 0f)
        {
            fWait -= Time.DeltaTime;
            return;
        }
        if (fCount >= 1f || m_score == null) return;
        var stage = StageBehaviour.Get();
        if (stage == null) return;
        fCount += Time.DeltaTime;
        int score = stage.GetScore();
        int shown = fCount < 1f ? (int)Utility.Lerp(0f, score, MathF.Sin(fCount * MathF.PI * 0.5f)) : score;
        m_score.Text = Utility.Comma(shown);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }
}
