/*
 * Queues layout groups in a static dirty list, fed by their own MarkDirty calls and by hierarchy
 * and resize events, and rebuilds them in Layout. Each round takes the queue as a batch, so groups
 * dirtied by a rebuild wait for the next round.
 */
namespace Arcade.Engine;

/// <summary>Rebuilds the layout groups that were dirtied since the last pass, parents before the children they resize.</summary>
internal sealed class LayoutSystem : EngineSystem
{
    static readonly List<LayoutGroup> dirty = new();
    static readonly List<LayoutGroup> batch = new();
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        dirty.Clear();
        batch.Clear();
    });

    static LayoutSystem()
    {
        Hierarchy.ChildrenChanged += OnChildrenChanged;
        RectTransform.Resized += OnResized;
    }

    public static void MarkDirty(LayoutGroup group)
    {
        if (!dirty.Contains(group)) dirty.Add(group);
    }

    public static void Forget(LayoutGroup group) => dirty.Remove(group);

    static void OnChildrenChanged(Transform parent) => DirtyGroupOn(parent);

    static void OnResized(RectTransform rect)
    {
        DirtyGroupOn(rect);
        DirtyStretchedBelow(rect);
        if (rect.parent is not null) DirtyGroupOn(rect.parent);
    }

    /// <summary>Children stretched between anchors change size with their parent without being written.</summary>
    static void DirtyStretchedBelow(Transform t)
    {
        var children = t.children;
        for (int i = 0; i < children.Count; i++)
        {
            // Equal anchors mean a size independent of the parent's, so the walk skips that child
            // and everything below it.
            if (children[i] is not RectTransform child || child.anchorMin == child.anchorMax) continue;
            DirtyGroupOn(child);
            DirtyStretchedBelow(child);
        }
    }

    static void DirtyGroupOn(Transform t)
    {
        var owner = t.OwnerUnchecked;
        if (owner is null || owner.isDestroyed) return;
        var group = owner.GetComponent<LayoutGroup>();
        if (group is not null && group.IsActiveAndEnabled) MarkDirty(group);
    }

    public override void Layout()
    {
        // The cap of 8 rounds stops groups that keep dirtying each other from hanging the pass;
        // whatever is still queued waits for the next Layout call.
        for (int round = 0; round < 8 && dirty.Count > 0; round++)
        {
            batch.Clear();
            batch.AddRange(dirty);
            dirty.Clear();
            for (int i = 0; i < batch.Count; i++)
                if (!batch[i].isDestroyed && batch[i].IsActiveAndEnabled) batch[i].Rebuild();
        }
        // Drops the references, so the static list does not keep destroyed groups alive between
        // passes.
        batch.Clear();
    }
}
