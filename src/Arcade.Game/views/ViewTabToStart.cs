namespace Arcade.Game;

/// <summary>
/// The view that waits for the first tap of a stage: a press that is not on an interface element, or a
/// release of the space key, starts play once the stage object is a moment old.
/// </summary>
public class ViewTabToStart : ViewBehaviour
{
    /// <summary>Seconds a new stage object must have lived, so the tap that loaded the stage does not also start it.</summary>
    public const float StartDelay = 0.15f;

    public static ViewTabToStart? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ViewTabToStart? Get() => current;

    public static bool Is() => current != null;

    /// <summary>Shows the view again for a new stage.</summary>
    public static void ON()
    {
        if (current != null) Utility.Active(current.Owner);
    }

    public static void OFF()
    {
        if (current != null) Utility.Inactive(current.Owner);
    }

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void Update()
    {
        if (!IsTapped()) return;
        var stage = StageBehaviour.Get();
        if (stage == null || stage.Since() < StartDelay) return;
        Utility.Inactive(Owner);
        stage.OnStart();
    }

    static bool IsTapped() => (IsPointerDown() && !InputState.IsOverInterface()) || Input.GetKeyUp(KeyCode.Space);

    /// <summary>The primary pointer, the first touch or else the left mouse button, went down this frame.</summary>
    public static bool IsPointerDown()
    {
        if (Input.TouchCount > 0) return Input.GetTouch(0).Phase == TouchPhase.Began;
        return Input.GetMouseButtonDown(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }
}
