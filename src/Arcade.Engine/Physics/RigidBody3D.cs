using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// Puts its object under physics: the colliders on the object and on its bodyless descendants form its
/// shape. A dynamic body is simulated and writes its pose back to the transform after each step; a
/// kinematic one follows its transform. Writing the transform of a dynamic body teleports it.
/// </summary>
public sealed partial class RigidBody3D : Component
{
    float mass = 1f;
    bool isKinematic;
    float drag;
    float angularDrag = 0.05f;
    bool useGravity = true;
    bool continuousCollision;

    [NonSerialized] internal JRigidBody? body;
    [NonSerialized] internal bool massDirty = true;
    [NonSerialized] internal int depth;
    /// <summary>In the world's list of bodies, between Awake and destruction.</summary>
    [NonSerialized] internal bool registered;
    /// <summary>Waiting in the world's queue to push its changes at the next step.</summary>
    [NonSerialized] internal bool queued;
    /// <summary>The step whose write-back list holds it.</summary>
    [NonSerialized] internal int movedInStep = -1;
    [NonSerialized] Vector3 pendingVelocityChange;
    [NonSerialized] Vector3 pushedPosition;
    [NonSerialized] Quaternion pushedRotation;
    [NonSerialized] bool hasTargetPosition;
    [NonSerialized] bool hasTargetRotation;
    [NonSerialized] Vector3 targetPosition;
    [NonSerialized] Quaternion targetRotation;
    /// <summary>The stamp this body's own write-back left on its transform.</summary>
    [NonSerialized] internal long writeStamp;
    /// <summary>The latest transform stamp when the body last matched its transform.</summary>
    [NonSerialized] internal long followedAt = -1;
    /// <summary>Simulated bodies this one makes no contacts with, one entry per joint between them.</summary>
    [NonSerialized] List<JRigidBody>? excluded;

    /// <summary>Linear drag per second: the share of velocity lost each step is dt·drag / (1 + dt·drag).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = value;
            Changed();
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = value;
            Changed();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Changed();
        }
    }

    /// <summary>Looks ahead along the body's motion for contacts, so a fast or thin body does not sink into or pass through what it hits; costs some work per step.</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (body is not null) body.EnableCcd = value;
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            ThrowIfDestroyed();
            mass = MathF.Max(value, 1e-7f);
            massDirty = true;
            Changed();
        }
    }

    /// <summary>Turning kinematic stops the body; turning dynamic starts it from rest at its current pose.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            ThrowIfDestroyed();
            if (isKinematic == value) return;
            isKinematic = value;
            if (value) pendingVelocityChange = Vector3.Zero;
            if (body is null) return;
            body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            body.Velocity = default;
            body.AngularVelocity = default;
            body.SetActivationState(true);
            massDirty = true;
            Changed();
        }
    }

    public Vector3 Velocity
    {
        get
        {
            var b = LiveBody();
            return b is null ? Vector3.Zero : JitterConvert.ToEngine(b.Velocity);
        }
        set
        {
            var b = LiveBody();
            if (b is null || isKinematic) return;
            b.Velocity = JitterConvert.ToJitter(value);
        }
    }

    /// <summary>World-space spin in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get
        {
            var b = LiveBody();
            return b is null ? Vector3.Zero : JitterConvert.ToEngine(b.AngularVelocity);
        }
        set
        {
            var b = LiveBody();
            if (b is null || isKinematic) return;
            b.AngularVelocity = JitterConvert.ToJitter(value);
        }
    }

    public bool IsSleeping
    {
        get
        {
            var b = LiveBody();
            return b is not null && !b.IsActive;
        }
    }

    public void WakeUp()
    {
        var b = LiveBody();
        if (b is not null) b.SetActivationState(true);
    }

    /// <summary>Adds to the velocity change applied at the next step; discarded at once on a kinematic body.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        ThrowIfDestroyed();
        if (isKinematic) return;
        pendingVelocityChange += mode switch
        {
            ForceMode.Force => force * (Time.FixedDeltaTime / mass),
            ForceMode.Acceleration => force * Time.FixedDeltaTime,
            ForceMode.Impulse => force / mass,
            _ => force,
        };
        WakeUp();
        Changed();
    }

    /// <summary>Where the body should be after the next step: a kinematic body travels there, a dynamic one is placed there.</summary>
    public void MovePosition(Vector3 position)
    {
        ThrowIfDestroyed();
        hasTargetPosition = true;
        targetPosition = position;
        Changed();
    }

    /// <summary>The rotation the body should have after the next step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        ThrowIfDestroyed();
        hasTargetRotation = true;
        targetRotation = Quaternion.Normalized(rotation);
        Changed();
    }

    internal override void EngineAwake() => Physics3D.World.Add(this);

    internal override void EngineOnDestroy() => Physics3D.World.Remove(this);

    /// <summary>Something the next step must push changed.</summary>
    void Changed()
    {
        if (registered) Physics3D.World.Queue(this);
    }

    JRigidBody? LiveBody()
    {
        ThrowIfDestroyed();
        return EnsureJitterBody();
    }
}
