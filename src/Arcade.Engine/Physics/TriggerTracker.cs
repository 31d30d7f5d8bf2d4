using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>
/// Our own trigger layer: after each step every live trigger is tested against every other live collider of
/// another compound whose layer interacts with it, whatever bodies they have. Solid candidates come from the
/// simulation's own tree, queried with the trigger's box; other triggers and solids without a simulated shape
/// are tested directly. The difference from the last step gives exits, then enters, then stays, each in
/// (trigger id, other id) order.
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>Widens the query box so that shapes exactly touching the trigger are still candidates.</summary>
    const float QueryMargin = 1e-3f;

    List<TriggerPair> previous = new();
    List<TriggerPair> current = new();
    readonly List<TriggerPair> exits = new();
    readonly List<TriggerPair> enters = new();
    readonly List<TriggerPair> stays = new();
    readonly List<IDynamicTreeProxy> candidates = new();
    int pass;
    int bodyChanges;

    /// <summary>Both collider lists must be in id order: the live triggers, and the live solids the tree does not hold.</summary>
    /// <param name="bodyChanges">The world's count of bodies added and removed, which can change a collider's compound.</param>
    public void Evaluate(List<Collider> triggers, List<Collider> unbound, DynamicTree tree, CollisionMatrix matrix, int bodyChanges)
    {
        this.bodyChanges = bodyChanges;
        FindOverlaps(triggers, unbound, tree, matrix);
        Diff();
        (previous, current) = (current, previous);
        Deliver(exits, TriggerPhase.Exit);
        Deliver(enters, TriggerPhase.Enter);
        Deliver(stays, TriggerPhase.Stay);
    }

    void FindOverlaps(List<Collider> triggers, List<Collider> unbound, DynamicTree tree, CollisionMatrix matrix)
    {
        current.Clear();
        pass++;
        for (int i = 0; i < triggers.Count; i++)
        {
            var a = triggers[i];
            a.ShapeForPass(pass, bodyChanges);
            int first = current.Count;
            for (int j = i + 1; j < triggers.Count; j++) Test(a, triggers[j], matrix);
            for (int j = 0; j < unbound.Count; j++) Test(a, unbound[j], matrix);
            QueryTree(tree, a.bounds);
            for (int j = 0; j < candidates.Count; j++)
                if (candidates[j] is IColliderShape s) Test(a, s.Collider, matrix);
            InsertionSort.Sort(current, OtherFirst, first);
        }
    }

    void QueryTree(DynamicTree tree, in Bounds box)
    {
        candidates.Clear();
        var margin = new Vector3(QueryMargin, QueryMargin, QueryMargin);
        var query = new JBoundingBox(JitterConvert.ToJitter(box.Min - margin), JitterConvert.ToJitter(box.Max + margin));
        var sink = new ProxySink(candidates);
        tree.Query(ref sink, in query);
    }

    void Test(Collider a, Collider b, CollisionMatrix matrix)
    {
        if (!matrix.Interacts(a.layer, b.OwnerUnchecked!.Layer)) return;
        b.ShapeForPass(pass, bodyChanges);
        if (ReferenceEquals(a.compound, b.compound)) return;
        if (a.bounds.Touches(b.bounds) && PlacedShape.Overlap(a.placed, b.placed)) current.Add(new TriggerPair(a, b));
    }

    /// <summary>One trigger's pairs are found in no particular order; they go by the other collider's id.</summary>
    static bool OtherFirst(TriggerPair x, TriggerPair y) => TriggerPair.Compare(x, y) < 0;

    /// <summary>Both lists are sorted, so one merge walk splits them into exits, enters and stays.</summary>
    void Diff()
    {
        exits.Clear();
        enters.Clear();
        stays.Clear();
        int i = 0, j = 0;
        while (i < previous.Count || j < current.Count)
        {
            int order = i == previous.Count ? 1 : j == current.Count ? -1 : TriggerPair.Compare(previous[i], current[j]);
            if (order < 0) exits.Add(previous[i++]);
            else if (order > 0) enters.Add(current[j++]);
            else
            {
                stays.Add(current[j++]);
                i++;
            }
        }
    }

    static void Deliver(List<TriggerPair> pairs, TriggerPhase phase)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            Side(pair.Trigger, pair.Other, phase);
            Side(pair.Other, pair.Trigger, phase);
        }
    }

    /// <summary>The collider's own object hears of it, and its body's object when that is another one.</summary>
    static void Side(Collider self, Collider other, TriggerPhase phase)
    {
        if (self.isDestroyed) return;
        var owner = self.OwnerUnchecked!;
        Send(owner, other, phase);
        var body = self.FindBody();
        if (body != null && !ReferenceEquals(body.OwnerUnchecked, owner)) Send(body.OwnerUnchecked!, other, phase);
    }

    /// <summary>Every script on an active object receives it, disabled ones included.</summary>
    static void Send(SceneObject receiver, Collider other, TriggerPhase phase)
    {
        if (receiver.isDestroyed || !receiver.activeInHierarchy) return;
        var comps = receiver.components;
        int count = comps.Count;
        for (int i = 0; i < count && i < comps.Count; i++)
            if (comps[i] is ScriptComponent s && !s.isDestroyed) TriggerHooks.Run(s, phase, other);
    }
}
