using Jitter2.Dynamics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Arcade.Engine;

/// <summary>
/// Collision events from the simulation's contacts. The bodies report pairs that begin and end during a
/// step; after it, pairs whose shapes left the simulation end too, and the events go out like the trigger
/// events: all exits, then enters, then stays (pairs where both bodies sleep stay silent), each in
/// (collider id, collider id) order. Pairs and their events are pooled, so a steady contact costs nothing.
/// </summary>
internal sealed class CollisionTracker
{
    readonly Dictionary<ArbiterKey, CollisionPair> byKey = new(ArbiterKeyComparer.Instance);
    readonly List<CollisionPair> pairs = new();
    readonly List<CollisionPair> exits = new();
    readonly List<CollisionPair> enters = new();
    readonly List<CollisionPair> stays = new();
    readonly Stack<CollisionPair> pool = new();
    readonly Action<Arbiter> begin;
    readonly Action<Arbiter> end;
    bool unsorted;

    public CollisionTracker()
    {
        begin = Begin;
        end = End;
    }

    /// <summary>Listens to a body's contacts for the rest of its life in the simulation.</summary>
    public void Watch(JRigidBody body)
    {
        body.BeginCollide += begin;
        body.EndCollide += end;
    }

    void Begin(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (byKey.TryGetValue(data.Key, out var known))
        {
            known.Ended = false;
            known.Arbiter = arbiter;
            return;
        }
        var first = FindShape(arbiter.Body1, data.Key);
        var second = FindShape(arbiter.Body2, data.Key);
        if (first is null || second is null) return;
        var pair = pool.Count > 0 ? pool.Pop() : new CollisionPair();
        bool firstLower = first.Collider.InstanceId < second.Collider.InstanceId;
        pair.Key = data.Key;
        pair.Arbiter = arbiter;
        pair.A = firstLower ? first : second;
        pair.B = firstLower ? second : first;
        pair.AIsFirst = firstLower;
        pair.Delivered = pair.Ended = false;
        byKey.Add(data.Key, pair);
        pairs.Add(pair);
        unsorted = true;
    }

    void End(Arbiter arbiter)
    {
        if (byKey.TryGetValue(arbiter.Handle.Data.Key, out var pair)) pair.Ended = true;
    }

    static IColliderShape? FindShape(JRigidBody body, ArbiterKey key)
    {
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is IColliderShape s && (shapes[i].ShapeId == key.Key1 || shapes[i].ShapeId == key.Key2)) return s;
        return null;
    }

    public void Evaluate()
    {
        if (pairs.Count == 0) return;
        if (unsorted) InsertionSort.Sort(pairs, Before);
        unsorted = false;
        Split();
        Deliver(exits, TriggerPhase.Exit);
        Deliver(enters, TriggerPhase.Enter);
        Deliver(stays, TriggerPhase.Stay);
        Recycle();
    }

    static bool Before(CollisionPair x, CollisionPair y) => CollisionPair.Compare(x, y) < 0;

    void Split()
    {
        exits.Clear();
        enters.Clear();
        stays.Clear();
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Ended || !pair.StillBound)
            {
                pair.Ended = true;
                if (pair.Delivered) exits.Add(pair);
                continue;
            }
            if (!pair.Delivered) enters.Add(pair);
            else if (Awake(pair)) stays.Add(pair);
        }
    }

    static bool Awake(CollisionPair pair) => pair.A!.Shape.RigidBody.IsActive || pair.B!.Shape.RigidBody.IsActive;

    /// <summary>Each side's event from the arbiter, which is alive for every pair that did not end.</summary>
    static void Fill(CollisionPair pair)
    {
        var a = pair.A!.Collider;
        var b = pair.B!.Collider;
        RigidBody3D? bodyA = a.FindBody(), bodyB = b.FindBody();
        Vector3 va = bodyA == null ? Vector3.Zero : JitterConvert.ToEngine(pair.A.Shape.RigidBody.Velocity);
        Vector3 vb = bodyB == null ? Vector3.Zero : JitterConvert.ToEngine(pair.B.Shape.RigidBody.Velocity);
        pair.ForA.Begin(b, bodyB, va - vb);
        pair.ForB.Begin(a, bodyA, vb - va);
        var arbiter = pair.Arbiter!;
        ref var data = ref arbiter.Handle.Data;
        Vector3 origin = JitterConvert.ToEngine(arbiter.Body1.Position);
        AddContact(pair, ref data.Contact0, data.UsageMask & ContactData.MaskContact0, origin);
        AddContact(pair, ref data.Contact1, data.UsageMask & ContactData.MaskContact1, origin);
        AddContact(pair, ref data.Contact2, data.UsageMask & ContactData.MaskContact2, origin);
        AddContact(pair, ref data.Contact3, data.UsageMask & ContactData.MaskContact3, origin);
    }

    /// <summary>The simulation's normal points from its first body to its second; each side gets it pointing at itself.</summary>
    static void AddContact(CollisionPair pair, ref ContactData.Contact contact, uint used, Vector3 origin)
    {
        if (used == 0) return;
        Vector3 point = origin + JitterConvert.ToEngine(contact.RelativePosition1);
        Vector3 normal = JitterConvert.ToEngine(contact.Normal);
        Vector3 towardsA = pair.AIsFirst ? -normal : normal;
        var a = pair.A!.Collider;
        var b = pair.B!.Collider;
        pair.ForA.Add(new ContactPoint(point, towardsA, a, b));
        pair.ForB.Add(new ContactPoint(point, -towardsA, b, a));
    }

    static void Deliver(List<CollisionPair> list, TriggerPhase phase)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var pair = list[i];
            pair.Delivered = true;
            if (!Listens(pair.A!.Collider) && !Listens(pair.B!.Collider)) continue;
            if (phase == TriggerPhase.Exit)
            {
                pair.ForA.Begin(pair.B!.Collider, pair.ForA.Body, Vector3.Zero);
                pair.ForB.Begin(pair.A!.Collider, pair.ForB.Body, Vector3.Zero);
            }
            else Fill(pair);
            Side(pair.A!.Collider, pair.ForA, phase);
            Side(pair.B!.Collider, pair.ForB, phase);
        }
    }

    /// <summary>Whether a script that takes collision hooks sits on the collider's object or its body's; only then is an event filled in.</summary>
    static bool Listens(Collider c)
    {
        if (c.isDestroyed) return false;
        var owner = c.OwnerUnchecked!;
        if (HasListener(owner)) return true;
        var body = c.FindBody();
        return body != null && !ReferenceEquals(body.OwnerUnchecked, owner) && HasListener(body.OwnerUnchecked!);
    }

    static bool HasListener(SceneObject o)
    {
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ScriptComponent s && s.hooks.Collision) return true;
        return false;
    }

    /// <summary>The collider's own object hears of it, and its body's object when that is another one.</summary>
    static void Side(Collider self, Collision collision, TriggerPhase phase)
    {
        if (self.isDestroyed) return;
        var owner = self.OwnerUnchecked!;
        Send(owner, collision, phase);
        var body = self.FindBody();
        if (body != null && !ReferenceEquals(body.OwnerUnchecked, owner)) Send(body.OwnerUnchecked!, collision, phase);
    }

    /// <summary>Every script on an active object that has a collision hook receives it, disabled ones included.</summary>
    static void Send(SceneObject receiver, Collision collision, TriggerPhase phase)
    {
        if (receiver.isDestroyed || !receiver.activeInHierarchy) return;
        var comps = receiver.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ScriptComponent s && !s.isDestroyed && s.hooks.Collision) CollisionHooks.Run(s, phase, collision);
    }

    /// <summary>Ended pairs leave the lists and go back to the pool.</summary>
    void Recycle()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (!pair.Ended)
            {
                pairs[kept++] = pair;
                continue;
            }
            byKey.Remove(pair.Key);
            pair.Arbiter = null;
            pair.A = pair.B = null;
            pool.Push(pair);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }
}
