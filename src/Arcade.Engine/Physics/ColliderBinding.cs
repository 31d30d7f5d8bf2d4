using Jitter2;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// Keeps one solid collider's shape in the simulated world: on its body, or on a static body of its own
/// that follows its transform when it has none. Triggers, disabled colliders and inactive ones have no shape.
/// </summary>
internal sealed class ColliderBinding
{
    IColliderShape? shape;
    JRigidBody? host;
    PlacedShape placed;
    JRigidBody? staticBody;
    Vector3 staticPosition;
    /// <summary>All zero (no rotation at all) until the static body is first placed.</summary>
    Quaternion staticRotation;
    bool synced;
    long syncedAt;
    RigidBody3D? syncedBody;

    public JRigidBody? Host => host;

    /// <summary>The shape in the simulation; none while the collider has none.</summary>
    public IColliderShape? Shape => shape;

    public void Sync(Collider collider, World world)
    {
        if (!collider.IsActiveAndEnabled || collider.IsTrigger)
        {
            Release();
            return;
        }
        var body = collider.FindBody();
        if (body != null) BindToBody(collider, body);
        else BindStatic(collider, world);
        synced = host is not null;
        syncedAt = Transform.LatestStamp;
        syncedBody = body;
    }

    /// <summary>
    /// Whether the bound shape's pose may be stale: a transform on its chain was written since the last
    /// sync (its body's own write-back aside), or its body left the simulation.
    /// </summary>
    public bool Moved(Collider collider)
    {
        if (!synced) return false;
        var body = syncedBody;
        if (!ReferenceEquals(host, body != null ? body.body : staticBody)) return true;
        var node = collider.OwnerUnchecked!.node;
        if (body == null) return PoseChanges.Since(node, syncedAt);
        return PoseChanges.Since(node, syncedAt, body.OwnerUnchecked!.node, body.writeStamp);
    }

    void BindToBody(Collider collider, RigidBody3D body)
    {
        var target = body.EnsureJitterBody();
        if (target is null) return;
        ReleaseStaticBody();
        Place(collider, target, collider.ShapeRelativeTo(body.OwnerUnchecked!.node));
    }

    void BindStatic(Collider collider, World world)
    {
        var node = collider.OwnerUnchecked!.node;
        Vector3 center = node.TransformPoint(collider.Center);
        Quaternion rotation = node.Rotation;
        var target = EnsureStaticBody(collider, world);
        MoveStaticBody(target, center, rotation);
        Place(collider, target, collider.ShapeAt(Vector3.Zero, Quaternion.Identity, node.LossyScale));
    }

    JRigidBody EnsureStaticBody(Collider collider, World world)
    {
        if (staticBody is not null) return staticBody;
        staticBody = world.CreateRigidBody();
        staticBody.MotionType = MotionType.Static;
        staticBody.Tag = collider;
        staticRotation = default;
        return staticBody;
    }

    void MoveStaticBody(JRigidBody body, Vector3 position, Quaternion rotation)
    {
        if (position.Equals(staticPosition) && rotation.Equals(staticRotation)) return;
        body.Position = JitterConvert.ToJitter(position);
        body.Orientation = JitterConvert.ToJitter(rotation);
        staticPosition = position;
        staticRotation = rotation;
    }

    void Place(Collider collider, JRigidBody target, in PlacedShape wanted)
    {
        if (ReferenceEquals(target, host) && placed.SameAs(wanted)) return;
        DropShape();
        shape = ColliderShapes.Create(collider, wanted);
        target.AddShape(shape.Shape, MassInertiaUpdateMode.Preserve);
        host = target;
        placed = wanted;
        MarkMassChanged(target);
    }

    void DropShape()
    {
        if (shape is null || host is null) return;
        host.RemoveShape(shape.Shape, MassInertiaUpdateMode.Preserve);
        MarkMassChanged(host);
        Forget();
    }

    /// <summary>The host body is leaving the world and takes the shape with it.</summary>
    public void Forget()
    {
        shape = null;
        host = null;
        synced = false;
    }

    public void Release()
    {
        DropShape();
        ReleaseStaticBody();
        synced = false;
    }

    void ReleaseStaticBody()
    {
        if (staticBody is null) return;
        if (ReferenceEquals(host, staticBody)) DropShape();
        staticBody.World.Remove(staticBody);
        staticBody = null;
    }

    static void MarkMassChanged(JRigidBody body)
    {
        if (body.Tag is RigidBody3D owner) owner.massDirty = true;
    }
}
