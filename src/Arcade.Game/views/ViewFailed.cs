namespace Arcade.Game;

/// <summary>The view of a failed stage: the failure event and the way to try the stage again.</summary>
public class ViewFailed : ResultViewBehaviour
{
    public static ViewFailed? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ViewFailed? Get() => current;

    /// <summary>True while the view is open or its opening is queued; a pending opening always counts.</summary>
    public static bool Is(bool pending) => current != null || Messenger.Is(funcON);

    /// <summary>Opens the view after the delay in seconds; an open or pending clear view keeps it shut.</summary>
    public static void ON(float delay) => Open(funcON, delay, static () => Is(true) || ViewClear.Is(true), "Failed");

    public static void funcON(object? wParam, object? lParam) => ON(0f);

    /// <summary>Closes the open view, or withdraws a pending opening.</summary>
    public static void OFF() => Close(current, funcON);

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void EndStage(StageBehaviour stage) => stage.OnFailed();

    protected override void Report() => LevelEvent.SendFailed();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        base.OnDestroy();
    }
}
