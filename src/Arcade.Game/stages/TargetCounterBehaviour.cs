namespace Arcade.Game;

/// <summary>Shows the targets still standing.</summary>
public class TargetCounterBehaviour : RectTransformBehaviour
{
    public static TargetCounterBehaviour? current;

    public static TargetCounterBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    public virtual void Reset() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
