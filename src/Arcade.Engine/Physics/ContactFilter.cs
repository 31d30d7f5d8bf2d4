using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Arcade.Engine;

/// <summary>
/// Lets a shape pair make contacts only when one side is dynamic, no joint keeps them apart and their layers interact. Kinematic
/// and static pairs are dropped: the solver cannot resolve two immovable sides.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    readonly CollisionMatrix matrix;

    public ContactFilter(CollisionMatrix matrix) => this.matrix = matrix;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
        if (!IsDynamic(a) && !IsDynamic(b)) return false;
        if (Jointed(a, b)) return false;
        return matrix.IgnoresNothing || matrix.Interacts(a.Collider.OwnerUnchecked!.Layer, b.Collider.OwnerUnchecked!.Layer);
    }

    /// <summary>Bodies held by a joint that does not let them collide.</summary>
    static bool Jointed(IColliderShape a, IColliderShape b)
    {
        var bodyA = a.Shape.RigidBody;
        var bodyB = b.Shape.RigidBody;
        return (bodyA.Tag is RigidBody3D ra && ra.Excludes(bodyB)) || (bodyB.Tag is RigidBody3D rb && rb.Excludes(bodyA));
    }

    static bool IsDynamic(IColliderShape s) => s.Shape.RigidBody.MotionType == MotionType.Dynamic;
}
