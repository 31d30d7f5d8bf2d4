namespace Arcade.Engine;

/// <summary>
/// Places (and, when controlling, sizes) the active children of its rectangle. It rebuilds only when dirtied:
/// a child added, removed, re-ordered, activated, deactivated or resized, its own size changed, or one of its
/// settings changed. A position written by code survives until then.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    RectOffset padding;
    TextAnchor childAlignment = TextAnchor.UpperLeft;

    public RectOffset Padding { get => padding; set { padding = value; MarkDirty(); } }
    public TextAnchor ChildAlignment { get => childAlignment; set { childAlignment = value; MarkDirty(); } }

    internal override void EngineOnEnable() => MarkDirty();
    internal override void EngineOnDisable() => LayoutSystem.Forget(this);

    public void MarkDirty() => LayoutSystem.MarkDirty(this);

    /// <summary>The children laid out in the last rebuild, in order.</summary>
    [NonSerialized] internal readonly List<RectTransform> children = new();

    internal abstract void Rebuild();

    /// <summary>Collects the active children that take part in layout; false when the group has no rectangle.</summary>
    internal bool CollectChildren(out RectTransform rect)
    {
        children.Clear();
        if (Node is not RectTransform own)
        {
            rect = null!;
            return false;
        }
        rect = own;
        var list = own.children;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not RectTransform child || !child.OwnerUnchecked!.activeSelf) continue;
            var element = child.OwnerUnchecked.GetComponent<LayoutElement>();
            if (element is not null && element.Enabled && element.IgnoreLayout) continue;
            children.Add(child);
        }
        return true;
    }

    /// <summary>0 at the start of the axis (left, top), 0.5 in the middle, 1 at the end.</summary>
    internal float AlignFactor(int axis)
    {
        int a = (int)childAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    /// <summary>
    /// Puts the child at distance <paramref name="from"/> along the axis from the group's top-left corner, with
    /// that size. An uncontrolled child is given the size it had, which its anchors no longer stretch once collapsed.
    /// </summary>
    internal static void Place(RectTransform child, int axis, float from, float size)
    {
        Vector2 anchorMin = child.anchorMin, anchorMax = child.anchorMax, ap = child.anchoredPosition, sd = child.sizeDelta;
        if (axis == 0)
        {
            anchorMin.x = anchorMax.x = 0f;
            sd.x = size;
            ap.x = from + size * child.pivot.x;
        }
        else
        {
            anchorMin.y = anchorMax.y = 1f;
            sd.y = size;
            ap.y = -from - size * (1f - child.pivot.y);
        }
        child.anchorMin = anchorMin;
        child.anchorMax = anchorMax;
        child.anchoredPosition = ap;
        child.SizeDelta = sd;
    }
}
