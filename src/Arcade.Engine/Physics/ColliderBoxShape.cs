using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>A collider's box centred on its body and not turned in its frame.</summary>
internal sealed class ColliderBoxShape : BoxShape, IColliderShape
{
    public ColliderBoxShape(Collider collider, JVector size)
        : base(size)
    {
        Collider = collider;
    }

    public Collider Collider { get; }

    public RigidBodyShape Shape => this;
}
