namespace Arcade.Game;

/// <summary>
/// Gives its object an active state once during start-up, at creation, before the first frame or in the
/// first frame, and then removes itself. It switches itself off after every frame, so only the first frame
/// can apply the frame timing.
/// </summary>
public class EnableBehaviour : ScriptComponent
{
    public EnableTiming OnStart;

    /// <summary>The active state to give the object; it hides the engine's own enabled flag of the component.</summary>
    public new bool Enabled;

    protected override void Awake()
    {
        if (((Behaviour)this).Enabled && (OnStart == EnableTiming.NOTHING || OnStart == EnableTiming.AWAKE)) Apply();
    }

    protected override void Start()
    {
        if (OnStart == EnableTiming.START) Apply();
    }

    protected override void Update()
    {
        if (OnStart == EnableTiming.UPDATE) Apply();
    }

    protected override void LateUpdate() => ((Behaviour)this).Enabled = false;

    void Apply()
    {
        OnStart = EnableTiming.END;
        Owner.SetActive(Enabled);
        Destroy(this);
    }
}
