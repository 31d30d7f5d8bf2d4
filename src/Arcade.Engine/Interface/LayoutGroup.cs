namespace Arcade.Engine;

/// <summary>
/// Places (and, when controlling, sizes) the active children of its rectangle in a row or a column.
/// It rebuilds only when dirtied: a child added, removed, re-ordered, activated, deactivated or resized,
/// its own size changed, or one of its settings changed. A position written by code survives until then.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    RectOffset padding;
    float spacing;
    TextAnchor childAlignment = TextAnchor.UpperLeft;
    bool childControlWidth;
    bool childControlHeight;
    bool childForceExpandWidth = true;
    bool childForceExpandHeight = true;
    bool reverseArrangement;

    public RectOffset Padding { get => padding; set { padding = value; MarkDirty(); } }
    public float Spacing { get => spacing; set { spacing = value; MarkDirty(); } }
    public TextAnchor ChildAlignment { get => childAlignment; set { childAlignment = value; MarkDirty(); } }
    public bool ChildControlWidth { get => childControlWidth; set { childControlWidth = value; MarkDirty(); } }
    public bool ChildControlHeight { get => childControlHeight; set { childControlHeight = value; MarkDirty(); } }
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set { childForceExpandWidth = value; MarkDirty(); } }
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set { childForceExpandHeight = value; MarkDirty(); } }
    public bool ReverseArrangement { get => reverseArrangement; set { reverseArrangement = value; MarkDirty(); } }

    /// <summary>True for a row, false for a column.</summary>
    protected abstract bool Horizontal { get; }

    internal override void EngineOnEnable() => MarkDirty();
    internal override void EngineOnDisable() => LayoutSystem.Forget(this);

    public void MarkDirty() => LayoutSystem.MarkDirty(this);

    [NonSerialized] readonly List<RectTransform> children = new();

    internal void Rebuild()
    {
        if (Node is not RectTransform rect) return;
        CollectChildren(rect);
        if (children.Count == 0) return;
        int main = Horizontal ? 0 : 1, cross = 1 - main;
        Rect r = rect.Rect;
        float mainSize = (main == 0 ? r.width - padding.Horizontal : r.height - padding.Vertical) - spacing * (children.Count - 1);
        float crossSize = cross == 0 ? r.width - padding.Horizontal : r.height - padding.Vertical;
        bool controlMain = main == 0 ? childControlWidth : childControlHeight;
        bool controlCross = cross == 0 ? childControlWidth : childControlHeight;
        bool expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        bool expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;
        float used = 0f;
        for (int i = 0; i < children.Count; i++) used += Preferred(children[i], main, controlMain);
        float extra = MathF.Max(0f, mainSize - used);
        float slotExtra = expandMain ? extra / children.Count : 0f;
        float start = expandMain ? 0f : extra * AlignFactor(main);
        float pos = start;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            float pref = Preferred(child, main, controlMain);
            float slot = pref + slotExtra;
            float size = controlMain ? slot : pref;
            float offsetInSlot = (slot - size) * AlignFactor(main);
            float crossPref = Preferred(child, cross, controlCross);
            float crossLen = controlCross && expandCross ? crossSize : crossPref;
            float crossOffset = (crossSize - crossLen) * AlignFactor(cross);
            Place(child, main, pos + offsetInSlot, size);
            Place(child, cross, crossOffset, crossLen);
            pos += slot + spacing;
        }
    }

    void CollectChildren(RectTransform rect)
    {
        children.Clear();
        var list = rect.children;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not RectTransform child || !child.OwnerUnchecked!.activeSelf) continue;
            var element = child.OwnerUnchecked.GetComponent<LayoutElement>();
            if (element is not null && element.Enabled && element.IgnoreLayout) continue;
            children.Add(child);
        }
        if (reverseArrangement) children.Reverse();
    }

    static float Preferred(RectTransform child, int axis, bool controlled)
    {
        if (!controlled) return axis == 0 ? child.Rect.width : child.Rect.height;
        var e = child.OwnerUnchecked!.GetComponent<LayoutElement>();
        if (e is null || !e.Enabled) return 0f;
        float pref = axis == 0 ? e.PreferredWidth : e.PreferredHeight;
        float min = axis == 0 ? e.MinWidth : e.MinHeight;
        return MathF.Max(MathF.Max(pref, min), 0f);
    }

    /// <summary>0 at the start of the axis (left, top), 0.5 in the middle, 1 at the end.</summary>
    float AlignFactor(int axis)
    {
        int a = (int)childAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    /// <summary>
    /// Puts the child at distance <paramref name="from"/> along the axis from the padded top-left corner, with
    /// that size. An uncontrolled child is given the size it had, which its anchors no longer stretch once collapsed.
    /// </summary>
    void Place(RectTransform child, int axis, float from, float size)
    {
        Vector2 anchorMin = child.anchorMin, anchorMax = child.anchorMax, ap = child.anchoredPosition, sd = child.sizeDelta;
        if (axis == 0)
        {
            anchorMin.x = anchorMax.x = 0f;
            sd.x = size;
            ap.x = padding.Left + from + size * child.pivot.x;
        }
        else
        {
            anchorMin.y = anchorMax.y = 1f;
            sd.y = size;
            ap.y = -(padding.Top + from) - size * (1f - child.pivot.y);
        }
        child.anchorMin = anchorMin;
        child.anchorMax = anchorMax;
        child.anchoredPosition = ap;
        child.SizeDelta = sd;
    }
}
