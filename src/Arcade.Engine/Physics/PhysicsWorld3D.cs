using Jitter2;
using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// The one 3D world: the simulation and every registered collider and body, in id order. A fixed step
/// pushes transforms, steps the simulation, writes dynamic poses back parents first, then runs triggers.
/// </summary>
internal sealed class PhysicsWorld3D
{
    readonly List<Collider> colliders = new();
    readonly List<RigidBody3D> bodies = new();
    readonly List<RigidBody3D> writeOrder = new();
    readonly TriggerTracker triggers = new();
    readonly CollisionMatrix matrix;

    public PhysicsWorld3D(CollisionMatrix matrix)
    {
        this.matrix = matrix;
        Simulation = new World
        {
            BroadPhaseFilter = new ContactFilter(matrix),
            SubstepCount = 2,
            SolverIterations = (6, 4),
        };
    }

    public World Simulation { get; }

    public void Add(Collider c) => InsertById(colliders, c);

    public void Remove(Collider c)
    {
        c.binding.Release();
        colliders.Remove(c);
    }

    public void Add(RigidBody3D b)
    {
        InsertById(bodies, b);
        writeOrder.Add(b);
    }

    public void Remove(RigidBody3D b)
    {
        b.ReleaseJitterBody();
        bodies.Remove(b);
        writeOrder.Remove(b);
    }

    static void InsertById<T>(List<T> list, T item) where T : EngineObject
    {
        int i = list.Count;
        while (i > 0 && list[i - 1].InstanceId > item.InstanceId) i--;
        list.Insert(i, item);
    }

    /// <summary>Takes a body out of the simulation; the colliders it carried rebind at the next step.</summary>
    public void Release(JRigidBody body)
    {
        for (int i = 0; i < colliders.Count; i++)
            if (ReferenceEquals(colliders[i].binding.Host, body)) colliders[i].binding.Forget();
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        body.World.Remove(body);
    }

    public void Step(float dt)
    {
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncLiveness();
        for (int i = 0; i < colliders.Count; i++) colliders[i].binding.Sync(colliders[i], Simulation);
        for (int i = 0; i < bodies.Count; i++)
            if (bodies[i].body is not null) bodies[i].Prepare(dt);
        Simulation.Gravity = JitterConvert.ToJitter(Physics3D.Gravity);
        Simulation.Step(dt, false);
        WriteBack();
        for (int i = 0; i < colliders.Count; i++) colliders[i].Refresh();
        triggers.Evaluate(colliders, matrix);
    }

    void WriteBack()
    {
        for (int i = 0; i < writeOrder.Count; i++) writeOrder[i].MeasureDepth();
        // The order barely changes between steps.
        InsertionSort.Sort(writeOrder, Before);
        for (int i = 0; i < writeOrder.Count; i++)
            if (writeOrder[i].body is not null) writeOrder[i].WriteBack();
    }

    static bool Before(RigidBody3D a, RigidBody3D b) => a.depth != b.depth ? a.depth < b.depth : a.InstanceId < b.InstanceId;

    /// <summary>Every hit of a unit-direction ray, unsorted, into the list.</summary>
    public void CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, List<RaycastHit> into)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActiveAndEnabled || (c.IsTrigger && !hitTriggers)) continue;
            if ((layerMask & Layers.Mask(c.OwnerUnchecked!.Layer)) == 0) continue;
            if (c.Cast(origin, direction, maxDistance, out var hit)) into.Add(hit);
        }
    }
}
