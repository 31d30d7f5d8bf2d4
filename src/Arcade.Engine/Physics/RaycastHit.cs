namespace Arcade.Engine;

/// <summary>Where a ray met a collider: the point, the surface normal there, the distance along the ray and what was hit.</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        Point = point;
        Normal = normal;
        Distance = distance;
        Collider = collider;
        Body = collider.FindBody();
        Object = collider.OwnerUnchecked;
    }

    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }
    public Collider? Collider { get; }
    /// <summary>The body the collider belongs to; none for a static collider.</summary>
    public RigidBody3D? Body { get; }
    /// <summary>The collider's own object.</summary>
    public SceneObject? Object { get; }
}
