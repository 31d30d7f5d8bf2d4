namespace Arcade.Game;

/// <summary>The aiming boundary: with the scope down, only drags over its collider turn the rig.</summary>
public class BoundaryBehaviour : TransformBehaviour
{
    public static BoundaryBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public Collider? m_collider;

    public static BoundaryBehaviour? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        m_collider = Owner.GetComponentInChildren<Collider>();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>The main camera's ray through the screen point hits the boundary; false without a camera or a collider.</summary>
    public bool Is(Vector2 position)
    {
        var camera = Cameras.Main;
        if (camera == null || m_collider == null) return false;
        return m_collider.Raycast(camera.GetRay(position), camera.Distance(), out _);
    }
}
