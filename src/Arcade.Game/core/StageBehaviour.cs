namespace Arcade.Game;

/// <summary>The stage object of a stage scene, reachable through <see cref="current"/> while it lives.</summary>
public class StageBehaviour : StageBehaviourBase
{
    public static StageBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static StageBehaviour? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    public virtual bool CheckClear() => false;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
