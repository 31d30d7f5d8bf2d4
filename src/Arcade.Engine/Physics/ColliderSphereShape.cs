using Jitter2.Collision.Shapes;

namespace Arcade.Engine;

/// <summary>A collider's sphere centred on its body and not turned in its frame.</summary>
internal sealed class ColliderSphereShape : SphereShape, IColliderShape
{
    public ColliderSphereShape(Collider collider, float radius)
        : base(radius)
    {
        Collider = collider;
    }

    public Collider Collider { get; }

    public RigidBodyShape Shape => this;
}
