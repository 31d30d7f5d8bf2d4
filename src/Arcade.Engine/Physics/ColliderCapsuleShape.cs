using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>A collider's capsule centred on its body and not turned in its frame.</summary>
internal sealed class ColliderCapsuleShape : CapsuleShape, IColliderShape
{
    public ColliderCapsuleShape(Collider collider, float radius, float length)
        : base(radius, length)
    {
        Collider = collider;
    }

    public Collider Collider { get; }

    public RigidBodyShape Shape => this;
}
