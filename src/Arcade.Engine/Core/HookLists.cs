/*
 * Takes script components from their first Start into the per-frame passes. QueueStart collects
 * them, FlushStarts sorts and starts them, and RunStart registers each in the lists its HookSet
 * asks for, which RunPass then walks. Destroyed components stay listed but are skipped until
 * MarkRemoved has been called and Compact sweeps them out.
 */
namespace Arcade.Engine;

/// <summary>
/// The started components that take part in each per-frame pass, kept sorted by execution order and
/// then creation order, plus the queue of components waiting for their Start.
/// </summary>
internal sealed class HookLists
{
    readonly List<ScriptComponent> pendingStarts = new();
    readonly List<ScriptComponent> startBatch = new();
    readonly List<ScriptComponent> fixedUpdate = new();
    readonly List<ScriptComponent> update = new();
    readonly List<ScriptComponent> lateUpdate = new();
    readonly List<ScriptComponent> postRender = new();
    bool needsCompaction;

    public void QueueStart(ScriptComponent s) => pendingStarts.Add(s);

    public bool HasPendingStarts => pendingStarts.Count > 0;

    /// <summary>Runs Start of every eligible component; components made eligible by a Start run in the same flush.</summary>
    public void FlushStarts()
    {
        // A Start can queue further components, so each round works on a copy and the loop repeats
        // until the queue stays empty.
        while (pendingStarts.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(pendingStarts);
            pendingStarts.Clear();
            InsertionSort.Sort(startBatch, static (a, b) => a.hooks.Order < b.hooks.Order);
            for (int i = 0; i < startBatch.Count; i++) RunStart(startBatch[i]);
        }
        startBatch.Clear();
    }

    void RunStart(ScriptComponent s)
    {
        // A component that isn't live is dropped from the queue here with started still false, so
        // it must be queued again to get its Start.
        if (s.started || s.isDestroyed || !s.isLive) return;
        s.started = true;
        // Comes before the Start check so that types without a Start hook still join their passes.
        Register(s);
        if (!s.hooks.Start) return;
        if (s.hooks.StartRoutine is null) Hooks.Run(s, Hook.Start);
        else Hooks.RunStartRoutine(s, s.hooks.StartRoutine);
    }

    void Register(ScriptComponent s)
    {
        if (s.hooks.FixedUpdate) InsertSorted(fixedUpdate, s);
        if (s.hooks.Update) InsertSorted(update, s);
        if (s.hooks.LateUpdate) InsertSorted(lateUpdate, s);
        if (s.hooks.PostRenderGui) InsertSorted(postRender, s);
    }

    static void InsertSorted(List<ScriptComponent> list, ScriptComponent s)
    {
        // Searches from the end, where a newly created component of equal order belongs. With
        // orders 0, 0, 5, a newer one of order 0 steps past the 5 and lands at index 2.
        int i = list.Count;
        while (i > 0 && Compare(list[i - 1], s) > 0) i--;
        list.Insert(i, s);
    }

    static int Compare(ScriptComponent a, ScriptComponent b)
    {
        int c = a.hooks.Order.CompareTo(b.hooks.Order);
        return c != 0 ? c : a.creationOrder.CompareTo(b.creationOrder);
    }

    public void RunPass(Hook hook)
    {
        var list = ListFor(hook);
        // Fixed up front so that components registered during the pass don't lengthen it; the
        // second loop test covers a list that shrinks meanwhile.
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var s = list[i];
            if (s.isLive && !s.isDestroyed) Hooks.Run(s, hook);
        }
    }

    List<ScriptComponent> ListFor(Hook hook) => hook switch
    {
        Hook.FixedUpdate => fixedUpdate,
        Hook.Update => update,
        Hook.LateUpdate => lateUpdate,
        _ => postRender,
    };

    public void MarkRemoved() => needsCompaction = true;

    /// <summary>
    /// Removing entries shifts the indexes a running pass relies on, so removal is a separate step,
    /// and it costs nothing when nothing was marked.
    /// </summary>
    public void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        fixedUpdate.RemoveAll(IsGone);
        update.RemoveAll(IsGone);
        lateUpdate.RemoveAll(IsGone);
        postRender.RemoveAll(IsGone);
        pendingStarts.RemoveAll(IsGone);
    }

    /// <summary>
    /// Tests destruction only: a disabled component keeps its place, because started stops RunStart
    /// from registering it again.
    /// </summary>
    static readonly Predicate<ScriptComponent> IsGone = s => s.isDestroyed;
}
