using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Arcade.Engine;

/// <summary>
/// Lets a shape pair make contacts only when one side is dynamic and their layers interact. Kinematic
/// and static pairs are dropped: the solver cannot resolve two immovable sides.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    readonly CollisionMatrix matrix;

    public ContactFilter(CollisionMatrix matrix) => this.matrix = matrix;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (!IsDynamic(a) && !IsDynamic(b)) return false;
        return matrix.IgnoresNothing || matrix.Interacts(a.Collider.OwnerUnchecked!.Layer, b.Collider.OwnerUnchecked!.Layer);
    }

    static bool IsDynamic(ColliderShape s) => s.RigidBody.MotionType == MotionType.Dynamic;
}
