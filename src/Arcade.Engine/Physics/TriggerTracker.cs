namespace Arcade.Engine;

/// <summary>
/// Our own trigger layer: after each step every trigger is tested against every other live collider of
/// another compound whose layer interacts with it, whatever bodies they have. The difference from the
/// last step gives exits, then enters, then stays, each in (trigger id, other id) order.
/// </summary>
internal sealed class TriggerTracker
{
    List<TriggerPair> previous = new();
    List<TriggerPair> current = new();
    readonly List<TriggerPair> exits = new();
    readonly List<TriggerPair> enters = new();
    readonly List<TriggerPair> stays = new();

    /// <summary>The colliders must be in id order and refreshed for this step.</summary>
    public void Evaluate(List<Collider> colliders, CollisionMatrix matrix)
    {
        FindOverlaps(colliders, matrix);
        Diff();
        (previous, current) = (current, previous);
        Deliver(exits, TriggerPhase.Exit);
        Deliver(enters, TriggerPhase.Enter);
        Deliver(stays, TriggerPhase.Stay);
    }

    void FindOverlaps(List<Collider> colliders, CollisionMatrix matrix)
    {
        current.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.live || !a.IsTrigger) continue;
            for (int j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (i == j || !b.live || (b.IsTrigger && j < i)) continue;
                if (Overlaps(a, b, matrix)) current.Add(new TriggerPair(a, b));
            }
        }
    }

    static bool Overlaps(Collider a, Collider b, CollisionMatrix matrix)
    {
        if (ReferenceEquals(a.compound, b.compound) || !matrix.Interacts(a.layer, b.layer)) return false;
        return BoundsTouch(a.bounds, b.bounds) && PlacedShape.Overlap(a.placed, b.placed);
    }

    static bool BoundsTouch(in Bounds a, in Bounds b)
    {
        Vector3 d = a.Center - b.Center, e = a.Extents + b.Extents;
        return MathF.Abs(d.x) <= e.x && MathF.Abs(d.y) <= e.y && MathF.Abs(d.z) <= e.z;
    }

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
