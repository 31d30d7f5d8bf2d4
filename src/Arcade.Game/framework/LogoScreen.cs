namespace Arcade.Game;

/// <summary>The studio logo shown at start-up.</summary>
public class LogoScreen : ScriptComponent
{
    public static LogoScreen? Instance { get; internal set; }
    static readonly RunState.Token reset = RunState.Register(static () => Instance = null);

    /// <summary>Seconds the logo stays up.</summary>
    public float showTime = 2f;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
