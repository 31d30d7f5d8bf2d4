using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// The one 3D world: the simulation and every registered collider and body, in id order. A fixed step
/// pushes what changed, steps the simulation, writes the poses of the bodies that were awake back
/// parents first, then runs triggers. What did not change and what sleeps is not visited: colliders and
/// bodies queue themselves when code changes them, and transforms are checked only when one was written.
/// </summary>
internal sealed class PhysicsWorld3D
{
    /// <summary>One substep serves kinematic cars and scripted blocks at the default fixed step; stiff stacks may want more.</summary>
    public const int DefaultSubsteps = 1;

    readonly List<Collider> colliders = new();
    readonly List<RigidBody3D> bodies = new();
    readonly List<Collider> queuedColliders = new();
    readonly List<RigidBody3D> queuedBodies = new();
    readonly List<RigidBody3D> prepared = new();
    readonly List<RigidBody3D> moved = new();
    /// <summary>Bodies whose activation no collider hook reports: no live collider on their own object.</summary>
    readonly List<RigidBody3D> unwatched = new();
    readonly List<Joint3D> joints = new();
    readonly List<Joint3D> queuedJoints = new();
    readonly List<Collider> liveTriggers = new();
    readonly List<Collider> unboundSolids = new();
    readonly TriggerTracker triggers = new();
    readonly CollisionTracker collisions = new();
    readonly CollisionMatrix matrix;
    bool activationChanged = true;
    bool collidersChanged = true;
    /// <summary>The latest transform stamp once the last step had written its poses back.</summary>
    long seenStamp = -1;
    float lastDt = float.NaN;
    int stepCount;
    /// <summary>Rises at every body added or removed.</summary>
    int bodyChanges;

    public PhysicsWorld3D(CollisionMatrix matrix)
    {
        this.matrix = matrix;
        Simulation = new World
        {
            BroadPhaseFilter = new ContactFilter(matrix),
            SubstepCount = DefaultSubsteps,
            SolverIterations = (6, 4),
        };
        WarmNarrowPhase();
        JitterWorldRoom.Reserve(Simulation);
    }

    /// <summary>
    /// The narrow phase keeps its deep-contact solver per thread, made the first time two shapes sink far
    /// into each other (a ragdoll falling onto cover, say): one deep overlap here makes it on the thread
    /// that steps the world, so that first contact in play allocates nothing.
    /// </summary>
    static void WarmNarrowPhase()
    {
        var box = SupportPrimitives.CreateBox(new JVector(1f, 1f, 1f));
        var orientation = JQuaternion.Identity;
        var offset = new JVector(0.25f, 0.1f, 0f);
        NarrowPhase.MprEpa(box, box, orientation, offset, out _, out _, out _, out _, 0.01f);
    }

    public World Simulation { get; }

    public void Add(Collider c)
    {
        InsertById(colliders, c);
        c.registered = true;
        Queue(c);
        activationChanged = true;
    }

    public void Remove(Collider c)
    {
        ReleaseBodyGoingWith(c);
        c.binding.Release();
        colliders.Remove(c);
        c.registered = false;
        activationChanged = true;
        collidersChanged = true;
    }

    /// <summary>
    /// When the collider's body sits on the same object and the whole object is going, the body leaves first
    /// and takes its shapes with it: taking the shape off a body in the world would allocate for each collider.
    /// </summary>
    static void ReleaseBodyGoingWith(Collider c)
    {
        if (c.binding.Host is not { Tag: RigidBody3D body }) return;
        var owner = c.OwnerUnchecked;
        if (owner is null || !owner.isTearingDown || !ReferenceEquals(body.OwnerUnchecked, owner)) return;
        body.ReleaseJitterBody();
    }

    public void Add(RigidBody3D b)
    {
        InsertById(bodies, b);
        b.registered = true;
        Queue(b);
        BodiesChanged();
    }

    public void Remove(RigidBody3D b)
    {
        b.ReleaseJitterBody();
        bodies.Remove(b);
        b.registered = false;
        BodiesChanged();
    }

    /// <summary>A body came or went: every collider looks for its body again.</summary>
    void BodiesChanged()
    {
        bodyChanges++;
        for (int i = 0; i < colliders.Count; i++) Queue(colliders[i]);
        activationChanged = true;
        SimulatedBodiesChanged();
    }

    public void Add(Joint3D j)
    {
        InsertById(joints, j);
        j.registered = true;
        Queue(j);
    }

    public void Remove(Joint3D j)
    {
        j.Release();
        joints.Remove(j);
        j.registered = false;
    }

    public void Queue(Joint3D j)
    {
        if (j.queued) return;
        j.queued = true;
        queuedJoints.Add(j);
    }

    /// <summary>A simulated body was made or taken out: every joint checks its bodies again at the next step.</summary>
    public void SimulatedBodiesChanged()
    {
        for (int i = 0; i < joints.Count; i++) Queue(joints[i]);
    }

    /// <summary>Queued joints build or drop their constraints once the bodies stand where their transforms say.</summary>
    void SyncJoints()
    {
        if (queuedJoints.Count == 0) return;
        InsertionSort.Sort(queuedJoints, ById);
        for (int i = 0; i < queuedJoints.Count; i++)
        {
            var j = queuedJoints[i];
            j.queued = false;
            if (j.registered) j.Sync(Simulation);
        }
        queuedJoints.Clear();
    }

    public void Queue(Collider c)
    {
        if (c.queued) return;
        c.queued = true;
        queuedColliders.Add(c);
    }

    public void Queue(RigidBody3D b)
    {
        if (b.queued) return;
        b.queued = true;
        queuedBodies.Add(b);
    }

    /// <summary>A collider was enabled, disabled, activated or deactivated.</summary>
    public void LivenessChanged(Collider c)
    {
        if (!c.registered) return;
        Queue(c);
        activationChanged = true;
    }

    static void InsertById<T>(List<T> list, T item) where T : EngineObject
    {
        int i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > item.InstanceId) i--;
        list.Insert(i, item);
    }

    /// <summary>
    /// Takes a body out of the simulation; the colliders it carried rebind at the next step. Removing the
    /// body detaches its shapes from it and from the broad phase; clearing them first would only cost an
    /// allocation for every body that dies.
    /// </summary>
    public void Release(JRigidBody body)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            if (!ReferenceEquals(colliders[i].binding.Host, body)) continue;
            colliders[i].binding.Forget();
            Queue(colliders[i]);
        }
        body.World.Remove(body);
    }

    public void Step(float dt)
    {
        stepCount++;
        bool anyMoved = Transform.LatestStamp != seenStamp;
        if (dt != lastDt) QueueAllBodies(dt);
        SyncLiveness();
        SyncColliders(anyMoved);
        PrepareBodies(anyMoved, dt);
        SyncJoints();
        Simulation.Gravity = JitterConvert.ToJitter(Physics3D.Gravity);
        CollectAwake();
        Simulation.Step(dt, false);
        CollectAwake();
        WriteBack();
        triggers.Evaluate(liveTriggers, unboundSolids, Simulation.DynamicTree, matrix, bodyChanges);
        collisions.Evaluate();
    }

    /// <summary>A new simulated body of a component reports its contacts.</summary>
    public void Watch(JRigidBody body) => collisions.Watch(body);

    /// <summary>Drag per step depends on the step length.</summary>
    void QueueAllBodies(float dt)
    {
        lastDt = dt;
        for (int i = 0; i < bodies.Count; i++) Queue(bodies[i]);
    }

    /// <summary>
    /// Bodies join or leave the simulation with their objects' activation. After a collider hook every
    /// body is checked; otherwise only those without a live collider on their own object, whose
    /// activation no hook reports.
    /// </summary>
    void SyncLiveness()
    {
        if (!activationChanged)
        {
            for (int i = 0; i < unwatched.Count; i++) unwatched[i].SyncLiveness();
            return;
        }
        activationChanged = false;
        collidersChanged = true;
        unwatched.Clear();
        for (int i = 0; i < bodies.Count; i++)
        {
            bodies[i].SyncLiveness();
            if (!HasOwnLiveCollider(bodies[i])) unwatched.Add(bodies[i]);
        }
    }

    static bool HasOwnLiveCollider(RigidBody3D b)
    {
        var comps = b.OwnerUnchecked!.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Collider c && c.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>Queued colliders sync; after any transform write, so does every collider whose chain was written.</summary>
    void SyncColliders(bool anyMoved)
    {
        if (anyMoved)
        {
            for (int i = 0; i < colliders.Count; i++)
                if (!colliders[i].queued && colliders[i].binding.Moved(colliders[i])) Queue(colliders[i]);
        }
        for (int i = 0; i < unboundSolids.Count; i++) Queue(unboundSolids[i]);
        if (queuedColliders.Count == 0 && !collidersChanged) return;
        InsertionSort.Sort(queuedColliders, ById);
        for (int i = 0; i < queuedColliders.Count; i++)
        {
            var c = queuedColliders[i];
            c.queued = false;
            if (c.registered) c.binding.Sync(c, Simulation);
        }
        queuedColliders.Clear();
        collidersChanged = false;
        SortLiveColliders();
    }

    /// <summary>The live triggers, and the live solids with no simulated shape, for the trigger pass.</summary>
    void SortLiveColliders()
    {
        liveTriggers.Clear();
        unboundSolids.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActiveAndEnabled) continue;
            if (c.IsTrigger) liveTriggers.Add(c);
            else if (c.binding.Host is null) unboundSolids.Add(c);
        }
    }

    void PrepareBodies(bool anyMoved, float dt)
    {
        if (anyMoved)
        {
            for (int i = 0; i < bodies.Count; i++)
            {
                var b = bodies[i];
                if (!b.queued && b.body is not null && PoseChanges.Since(b.OwnerUnchecked!.node, b.followedAt)) Queue(b);
            }
        }
        prepared.Clear();
        if (queuedBodies.Count == 0) return;
        InsertionSort.Sort(queuedBodies, ById);
        for (int i = 0; i < queuedBodies.Count; i++)
        {
            var b = queuedBodies[i];
            b.queued = false;
            if (!b.registered || b.body is null) continue;
            b.Prepare(dt);
            prepared.Add(b);
        }
        queuedBodies.Clear();
    }

    /// <summary>Adds the bodies the simulation holds awake to the write-back list, once each.</summary>
    void CollectAwake()
    {
        var awake = Simulation.RigidBodies.Active;
        for (int i = 0; i < awake.Length; i++)
            if (awake[i].Tag is RigidBody3D b) AddMoved(b);
    }

    void AddMoved(RigidBody3D b)
    {
        if (b.movedInStep == stepCount) return;
        b.movedInStep = stepCount;
        moved.Add(b);
    }

    /// <summary>
    /// Bodies awake before or after the step and prepared ones with targets write back, parents first. The
    /// stamp seen afterwards skips the transform check next step, unless a written body has children
    /// whose world poses moved with it.
    /// </summary>
    void WriteBack()
    {
        for (int i = 0; i < prepared.Count; i++)
            if (prepared[i].IsKinematic && prepared[i].HasTargets) AddMoved(prepared[i]);
        long before = Transform.LatestStamp;
        bool movedChildren = false;
        for (int i = 0; i < moved.Count; i++) moved[i].MeasureDepth();
        InsertionSort.Sort(moved, Before);
        for (int i = 0; i < moved.Count; i++)
        {
            var b = moved[i];
            if (b.body is null) continue;
            b.WriteBack();
            movedChildren |= b.OwnerUnchecked!.node.children.Count > 0;
        }
        moved.Clear();
        seenStamp = movedChildren ? before : Transform.LatestStamp;
    }

    static bool Before(RigidBody3D a, RigidBody3D b) => a.depth != b.depth ? a.depth < b.depth : a.InstanceId < b.InstanceId;

    static bool ById(EngineObject a, EngineObject b) => a.InstanceId < b.InstanceId;

    /// <summary>A live collider on a layer of the mask; a trigger only when triggers count.</summary>
    static bool Queryable(Collider c, int layerMask, bool hitTriggers)
        => c.IsActiveAndEnabled && (hitTriggers || !c.IsTrigger) && (layerMask & Layers.Mask(c.OwnerUnchecked!.Layer)) != 0;

    /// <summary>Every hit of a unit-direction ray, unsorted, into the list.</summary>
    public void CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, List<RaycastHit> into)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Queryable(c, layerMask, hitTriggers)) continue;
            if (c.Cast(origin, direction, maxDistance, out var hit)) into.Add(hit);
        }
    }

    /// <summary>Every live collider whose shape overlaps the query shape, in collider-id order, up to the results' capacity.</summary>
    public int CollectOverlaps(in PlacedShape query, Collider[]? results, List<Collider>? into, int layerMask, bool hitTriggers)
    {
        Bounds box = query.Bounds;
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (results is not null && count >= results.Length) break;
            if (!Queryable(c, layerMask, hitTriggers)) continue;
            var shape = c.CurrentShape();
            if (!box.Touches(shape.Bounds) || !PlacedShape.Overlap(query, shape)) continue;
            if (results is not null) results[count] = c;
            else into!.Add(c);
            count++;
        }
        return count;
    }
}
