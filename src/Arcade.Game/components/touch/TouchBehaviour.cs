namespace Arcade.Game;

/// <summary>
/// Base of every component that takes gameplay touches from the touch processor. Each live component is
/// listed in creation order, the order in which presses, moves and releases are offered; a handler returns
/// true to consume the event. Moves and releases reach every component, so a handler that serves only its
/// own touches tests <see cref="tagTouchBase.IsOwner"/>.
/// </summary>
public class TouchBehaviour : FrameworkBehaviour
{
    public static readonly List<TouchBehaviour> list = new();
    static readonly RunState.Token reset = RunState.Register(static () => list.Clear());

    /// <summary>Guarded on the cache, so a hook forced early by an accessor is not repeated by the engine.</summary>
    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (!list.Contains(this)) list.Add(this);
    }

    public virtual bool ONDRAG(Vector2 position, tagTouch touch) => false;

    /// <summary>Never raised by the processor.</summary>
    public virtual bool ONWHEEL(float delta) => false;

    public virtual bool ONTOUCHDOWN(Vector2 position, tagTouch touch) => false;

    protected override void OnDestroy() => list.Remove(this);

    public virtual bool ONTOUCHUP(Vector2 position, tagTouch touch) => false;

    public static List<TouchBehaviour> GetList() => list;
}
