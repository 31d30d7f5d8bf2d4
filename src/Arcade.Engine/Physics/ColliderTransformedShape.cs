using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>A collider's shape placed off its body's centre or turned in its frame.</summary>
internal sealed class ColliderTransformedShape : TransformedShape, IColliderShape
{
    public ColliderTransformedShape(Collider collider, RigidBodyShape inner, JVector translation, JMatrix rotation)
        : base(inner, translation, rotation)
    {
        Collider = collider;
    }

    public Collider Collider { get; }

    public RigidBodyShape Shape => this;
}
