using Jitter2;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// Ties the body on this object to <see cref="ConnectedBody"/>, or to the world when there is none, at
/// <see cref="Anchor"/> (a point of this object, in its local space). The simulated constraints are built at
/// the next step from the poses the two bodies have then, and survive kinematic toggles. They go when the
/// joint is disabled or either body leaves the simulation, and come back when both are there again; a
/// joint whose object has no body, or whose connected body was destroyed, holds nothing and says so once.
/// Jointed bodies do not collide with each other unless <see cref="EnableCollision"/> is set.
/// </summary>
public abstract class Joint3D : Behaviour
{
    /// <summary>Angular limits push back harder than the simulation's defaults, so a falling limb stops near its limit instead of well past it.</summary>
    private protected const float LimitSoftness = 1e-4f;
    private protected const float LimitBias = 0.4f;

    RigidBody3D? connectedBody;
    Vector3 anchor;
    bool enableCollision;

    [NonSerialized] internal bool registered;
    [NonSerialized] internal bool queued;
    [NonSerialized] JRigidBody? builtOwn;
    [NonSerialized] JRigidBody? builtOther;
    [NonSerialized] bool warned;

    /// <summary>The other body; none ties this one to the world.</summary>
    public RigidBody3D? ConnectedBody
    {
        get => connectedBody;
        set
        {
            connectedBody = value;
            Changed();
        }
    }

    public Vector3 Anchor
    {
        get => anchor;
        set
        {
            anchor = value;
            Changed();
        }
    }

    public bool EnableCollision
    {
        get => enableCollision;
        set
        {
            enableCollision = value;
            Changed();
        }
    }

    /// <summary>Whether the joint holds its bodies now (it was built at a step and nothing took it apart since).</summary>
    public bool IsHolding => builtOwn is not null;

    internal override void EngineAwake() => Physics3D.World.Add(this);

    internal override void EngineOnDestroy() => Physics3D.World.Remove(this);

    internal override void EngineOnEnable() => Changed();

    internal override void EngineOnDisable() => Changed();

    /// <summary>Something that shapes the constraints changed: the next step builds them again.</summary>
    private protected void Changed()
    {
        if (builtOwn is not null) Release();
        if (registered) Physics3D.World.Queue(this);
    }

    /// <summary>Builds the constraints when both bodies are simulated, or takes them down when not.</summary>
    internal void Sync(World world)
    {
        var own = OwnBody();
        var ownBody = own == null ? null : own.body;
        var otherBody = OtherBody(world);
        if (!IsActiveAndEnabled || ownBody is null || otherBody is null || ReferenceEquals(ownBody, otherBody))
        {
            Release();
            return;
        }
        if (ReferenceEquals(ownBody, builtOwn) && ReferenceEquals(otherBody, builtOther) && StillValid()) return;
        Release();
        var node = OwnerUnchecked!.node;
        Build(world, ownBody, otherBody, node.TransformPoint(anchor), node.Rotation);
        builtOwn = ownBody;
        builtOther = otherBody;
        if (!enableCollision) own!.Exclude(otherBody);
    }

    RigidBody3D? OwnBody()
    {
        var comps = OwnerUnchecked!.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is RigidBody3D b && !b.isDestroyed) return b;
        WarnOnce("has no body on its object");
        return null;
    }

    /// <summary>The connected body's simulated body, the world's fixed body when there is none, or none while it cannot be had.</summary>
    JRigidBody? OtherBody(World world)
    {
        if (connectedBody is null) return world.NullBody;
        if (connectedBody.isDestroyed)
        {
            WarnOnce("lost its connected body");
            return null;
        }
        return connectedBody.body;
    }

    void WarnOnce(string what)
    {
        if (warned) return;
        warned = true;
        Log.Warning(GetType().Name + " on \"" + OwnerUnchecked!.Name + "\" " + what + "; it holds nothing.", this);
    }

    /// <summary>Takes the constraints out; those that went with a body are only forgotten.</summary>
    internal void Release()
    {
        if (builtOwn is null) return;
        var own = OwnBodyQuiet();
        if (own != null) own.Include(builtOther!);
        Drop();
        builtOwn = builtOther = null;
    }

    RigidBody3D? OwnBodyQuiet()
    {
        var owner = OwnerUnchecked;
        if (owner is null) return null;
        var comps = owner.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is RigidBody3D b && ReferenceEquals(b.body, builtOwn)) return b;
        return null;
    }

    /// <summary>Makes the constraints between the two simulated bodies at a world anchor, with this object's world rotation for its axes.</summary>
    private protected abstract void Build(World world, JRigidBody own, JRigidBody other, Vector3 worldAnchor, Quaternion rotation);

    /// <summary>Removes the constraints that are still in the simulation and forgets them all.</summary>
    private protected abstract void Drop();

    private protected abstract bool StillValid();

    private protected static void Remove(Jitter2.Dynamics.Constraints.Constraint? c)
    {
        if (c is not null && c.IsValid) c.Body1.World.Remove(c);
    }

    private protected static bool Valid(Jitter2.Dynamics.Constraints.Constraint? c) => c is null || c.IsValid;
}
