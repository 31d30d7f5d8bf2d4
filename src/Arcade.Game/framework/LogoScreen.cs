namespace Arcade.Game;

/// <summary>
/// The studio logo shown at start-up. It hides itself after <see cref="showTime"/> seconds of real time and
/// calls <see cref="DeactivateAction"/>; the game object usually takes it away sooner, with its first frame.
/// </summary>
public class LogoScreen : ScriptComponent
{
    public static LogoScreen? Instance { get; internal set; }
    static readonly RunState.Token reset = RunState.Register(static () => Instance = null);

    /// <summary>Seconds the logo stays up.</summary>
    public float showTime = 2f;

    /// <summary>Called once, when the logo hides itself.</summary>
    public Action? DeactivateAction { get; set; }

    float shownAt;

    /// <summary>The logo is on the screen.</summary>
    public static bool Active => Instance != null && Instance.Owner.ActiveInHierarchy;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
    }

    protected override void Start() => shownAt = Time.UnscaledTime;

    /// <summary>A wait in real time, so a paused game clock does not keep the logo up.</summary>
    protected override void Update()
    {
        if (Time.UnscaledTime - shownAt < showTime) return;
        Utility.Inactive(Owner);
        var action = DeactivateAction;
        if (action != null) action();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
