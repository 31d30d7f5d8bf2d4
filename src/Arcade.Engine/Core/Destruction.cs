/*
 * Queues destroy requests and carries them out in Flush, so an object stays usable between the
 * request and the flush. Request puts immediate ones in marked and timed ones in delayed; Flush
 * first moves the due ones across, then tears down batch after batch until none are left.
 */
namespace Arcade.Engine;

/// <summary>Destruction requests, carried out at the destroy flushes in the order they were made.</summary>
internal sealed class Destruction
{
    readonly List<EngineObject> marked = new();
    readonly List<(EngineObject target, float due)> delayed = new();
    readonly List<EngineObject> batch = new();

    public void Request(EngineObject o, float delaySeconds)
    {
        if (delaySeconds > 0f)
        {
            // A delayed target isn't marked yet, so an immediate Destroy can still overtake it;
            // PromoteDueDelays then drops the stale entry.
            delayed.Add((o, Time.ScaledTime + delaySeconds));
            return;
        }
        o.isMarkedForDestroy = true;
        marked.Add(o);
    }

    public void Flush()
    {
        PromoteDueDelays();
        while (marked.Count > 0)
        {
            // Teardown may request more destruction, so the loop walks a copy while new requests
            // gather in marked for the next round.
            batch.Clear();
            batch.AddRange(marked);
            marked.Clear();
            for (int i = 0; i < batch.Count; i++) Carry(batch[i]);
        }
        batch.Clear();
        EngineRuntime.Current.Frame.Compact();
    }

    /// <summary>Marks the due delayed requests in the order they were made; the rest stay queued in order.</summary>
    void PromoteDueDelays()
    {
        int kept = 0;
        for (int i = 0; i < delayed.Count; i++)
        {
            var (target, due) = delayed[i];
            if (due > Time.ScaledTime)
            {
                // Slides entries still waiting over the gaps left by promoted or dropped ones,
                // keeping their order.
                delayed[kept++] = delayed[i];
                continue;
            }
            if (!EngineObject.IsAlive(target) || target.isMarkedForDestroy) continue;
            target.isMarkedForDestroy = true;
            marked.Add(target);
        }
        delayed.RemoveRange(kept, delayed.Count - kept);
    }

    static void Carry(EngineObject o)
    {
        // An earlier teardown in the batch may already have destroyed this one, such as a
        // component of a destroyed object.
        if (o.isDestroyed) return;
        switch (o)
        {
            case SceneObject so: Teardown.Object(so); break;
            // Destroying a Transform destroys its whole owner.
            case Transform t: Teardown.Object(t.OwnerUnchecked!); break;
            case Component c: Teardown.SingleComponent(c); break;
            default: o.isDestroyed = true; o.OnAssetDestroyed(); break;
        }
    }
}
