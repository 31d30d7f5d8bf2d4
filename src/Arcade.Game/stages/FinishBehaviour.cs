namespace Arcade.Game;

/// <summary>The finish line of the running stage, reachable through <see cref="current"/>.</summary>
public class FinishBehaviour : FinishBehaviourBase
{
    public static FinishBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static FinishBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
