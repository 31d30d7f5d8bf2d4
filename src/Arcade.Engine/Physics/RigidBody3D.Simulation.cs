using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>The body's side of a fixed step: taking part while active, the push before the step and the write-back after it.</summary>
public sealed partial class RigidBody3D
{
    /// <summary>The simulated body, created on first need while the object is active; none otherwise.</summary>
    internal JRigidBody? EnsureJitterBody()
    {
        if (body is not null) return body;
        var owner = OwnerUnchecked;
        if (isDestroyed || !awoken || owner is null || !owner.activeInHierarchy) return null;
        body = Physics3D.World.Simulation.CreateRigidBody();
        JitterBodyRoom.Reserve(body);
        body.Tag = this;
        Physics3D.World.Watch(body);
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.EnableCcd = continuousCollision;
        PlaceAt(owner.node.Position, owner.node.Rotation);
        massDirty = true;
        Changed();
        Physics3D.World.SimulatedBodiesChanged();
        return body;
    }

    internal void ReleaseJitterBody()
    {
        if (body is null) return;
        Physics3D.World.Release(body);
        body = null;
        excluded?.Clear();
        Physics3D.World.SimulatedBodiesChanged();
        pendingVelocityChange = Vector3.Zero;
        hasTargetPosition = hasTargetRotation = false;
        followedAt = -1;
    }

    /// <summary>An inactive object's body leaves the world; it comes back at rest when the object is active again.</summary>
    internal void SyncLiveness()
    {
        if (OwnerUnchecked!.activeInHierarchy) EnsureJitterBody();
        else ReleaseJitterBody();
    }

    /// <summary>Pushes mass, gravity, drag, a written transform, targets and velocity changes; only queued bodies need it.</summary>
    internal void Prepare(float dt)
    {
        var b = body!;
        if (massDirty) b.SetMassInertia(mass);
        massDirty = false;
        if (b.AffectedByGravity != useGravity) SwitchGravity(b);
        b.Damping = (DampingPerStep(drag, dt), DampingPerStep(angularDrag, dt));
        FollowTransform(b);
        if (isKinematic) AimAtTargets(b, dt);
        else ApplyDynamicMoves(b);
    }

    /// <summary>A sleeping body would not notice gravity turned on, so the switch wakes it.</summary>
    void SwitchGravity(JRigidBody b)
    {
        b.AffectedByGravity = useGravity;
        b.SetActivationState(true);
    }

    static float DampingPerStep(float drag, float dt)
    {
        float k = MathF.Max(drag, 0f) * dt;
        return k / (1f + k);
    }

    /// <summary>A transform written since the last step moves the body there (a teleport, velocity kept).</summary>
    void FollowTransform(JRigidBody b)
    {
        var node = OwnerUnchecked!.node;
        if (!PoseChanges.Since(node, followedAt)) return;
        followedAt = Transform.LatestStamp;
        Vector3 position = node.Position;
        Quaternion rotation = node.Rotation;
        if (position.Equals(pushedPosition) && rotation.Equals(pushedRotation)) return;
        PlaceAt(position, rotation);
    }

    void PlaceAt(Vector3 position, Quaternion rotation)
    {
        body!.Position = JitterConvert.ToJitter(position);
        body.Orientation = JitterConvert.ToJitter(rotation);
        pushedPosition = position;
        pushedRotation = rotation;
    }

    /// <summary>A kinematic body with targets gets the velocities that carry it there in one step, so it pushes what it meets.</summary>
    void AimAtTargets(JRigidBody b, float dt)
    {
        if (hasTargetPosition) b.Velocity = JitterConvert.ToJitter((targetPosition - pushedPosition) / dt);
        if (hasTargetRotation) b.AngularVelocity = JitterConvert.ToJitter(SpinBetween(pushedRotation, targetRotation) / dt);
    }

    static Vector3 SpinBetween(Quaternion from, Quaternion to)
    {
        Quaternion d = to * Quaternion.Inverse(from);
        if (d.w < 0f) d = new Quaternion(-d.x, -d.y, -d.z, -d.w);
        var axis = new Vector3(d.x, d.y, d.z);
        float sine = axis.Magnitude;
        if (sine < 1e-7f) return Vector3.Zero;
        return axis * (2f * MathF.Atan2(sine, d.w) / sine);
    }

    void ApplyDynamicMoves(JRigidBody b)
    {
        if (hasTargetPosition || hasTargetRotation)
            PlaceAt(hasTargetPosition ? targetPosition : pushedPosition, hasTargetRotation ? targetRotation : pushedRotation);
        hasTargetPosition = hasTargetRotation = false;
        if (pendingVelocityChange.Equals(Vector3.Zero)) return;
        b.Velocity += JitterConvert.ToJitter(pendingVelocityChange);
        pendingVelocityChange = Vector3.Zero;
    }

    /// <summary>Whether a kinematic body has targets to land on after the step.</summary>
    internal bool HasTargets => hasTargetPosition || hasTargetRotation;

    /// <summary>After the step: a dynamic body's simulated pose goes to its transform; a kinematic one lands exactly on its targets.</summary>
    internal void WriteBack()
    {
        var b = body!;
        if (isKinematic)
        {
            LandOnTargets(b);
            return;
        }
        WriteTransform(JitterConvert.ToEngine(b.Position), JitterConvert.ToEngine(b.Orientation));
    }

    void LandOnTargets(JRigidBody b)
    {
        if (!hasTargetPosition && !hasTargetRotation) return;
        Vector3 position = hasTargetPosition ? targetPosition : pushedPosition;
        Quaternion rotation = hasTargetRotation ? targetRotation : pushedRotation;
        hasTargetPosition = hasTargetRotation = false;
        b.Velocity = JVector.Zero;
        b.AngularVelocity = JVector.Zero;
        PlaceAt(position, rotation);
        WriteTransform(position, rotation);
    }

    /// <summary>Keeps the pose as the transform reads it back, so that only a later write by code counts as a teleport.</summary>
    void WriteTransform(Vector3 position, Quaternion rotation)
    {
        var node = OwnerUnchecked!.node;
        node.Position = position;
        node.Rotation = rotation;
        bool plainRoot = node.parent is null && node is not RectTransform;
        pushedPosition = plainRoot ? position : node.Position;
        pushedRotation = plainRoot ? node.localRotation : node.Rotation;
        writeStamp = node.stamp;
        followedAt = Transform.LatestStamp;
    }

    /// <summary>A joint keeps this body from touching another simulated body (counted, so two joints need two releases).</summary>
    internal void Exclude(JRigidBody other) => (excluded ??= new List<JRigidBody>()).Add(other);

    internal void Include(JRigidBody other) => excluded?.Remove(other);

    internal bool Excludes(JRigidBody other) => excluded is not null && excluded.Count > 0 && excluded.Contains(other);

    internal void MeasureDepth()
    {
        depth = 0;
        for (Transform? t = OwnerUnchecked!.node.parent; t is not null; t = t.parent) depth++;
    }
}
