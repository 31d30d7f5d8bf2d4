namespace Arcade.Game;

/// <summary>The view of a cleared stage: the victory effect, the completion event and the way on to the next stage.</summary>
public class ViewClear : ResultViewBehaviour
{
    public static ViewClear? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ViewClear? Get() => current;

    /// <summary>True while the view is open; with pending, also while its opening is queued.</summary>
    public static bool Is(bool pending)
    {
        if (current != null) return true;
        return pending && Messenger.Is(funcON);
    }

    /// <summary>Opens the view after the delay in seconds; an open or pending failed view keeps it shut.</summary>
    public static void ON(float delay) => Open(funcON, delay, static () => Is(true) || ViewFailed.Is(true), "Clear");

    public static void funcON(object? wParam, object? lParam) => ON(0f);

    /// <summary>Closes the open view, or withdraws a pending opening.</summary>
    public static void OFF() => Close(current, funcON);

    /// <summary>What a cleared stage pays at x1 when its own score is smaller.</summary>
    public const int BaseReward = 100;

    protected override void Awake()
    {
        current = this;
        base.Awake();
        var roulette = GetComponentInChildren<FinishRoulette>();
        if (roulette != null) roulette.Score(Reward(StageBehaviour.Get()));
    }

    /// <summary>The stage's score, but never less than the base reward.</summary>
    public static int Reward(StageBehaviour? stage) => stage == null ? BaseReward : Math.Max(stage.GetScore(), BaseReward);

    protected override void EndStage(StageBehaviour stage) => stage.OnClear();

    /// <summary>The victory effect plays in front of the main camera and goes with the stage's other effects.</summary>
    protected override void Report()
    {
        var camera = Cameras.Main;
        if (camera != null) Effects.Create(camera.Transform, "Effects/Victory");
        LevelEvent.SendComplete();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        Messenger.Cancel(funcON);
        base.OnDestroy();
    }
}
