/*
 * Lays children along a main axis, x for a row and y for a column, which the subclass chooses
 * through Horizontal. Rebuild collects the children, sums their wanted main sizes, shares out or
 * aligns the room left, then places each child on both axes. Preferred supplies the wanted sizes,
 * and each setter marks the group dirty so that a later layout pass rebuilds it.
 */
namespace Arcade.Engine;

/// <summary>A row or a column: children one after another with a spacing, optionally sized and expanded to fill.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    float spacing;
    bool childControlWidth;
    bool childControlHeight;
    bool childForceExpandWidth = true;
    bool childForceExpandHeight = true;
    bool reverseArrangement;

    public float Spacing { get => spacing; set { spacing = value; MarkDirty(); } }
    public bool ChildControlWidth { get => childControlWidth; set { childControlWidth = value; MarkDirty(); } }
    public bool ChildControlHeight { get => childControlHeight; set { childControlHeight = value; MarkDirty(); } }
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set { childForceExpandWidth = value; MarkDirty(); } }
    public bool ChildForceExpandHeight { get => childForceExpandHeight; set { childForceExpandHeight = value; MarkDirty(); } }
    public bool ReverseArrangement { get => reverseArrangement; set { reverseArrangement = value; MarkDirty(); } }

    /// <summary>True for a row, false for a column.</summary>
    protected abstract bool Horizontal { get; }

    internal override void Rebuild()
    {
        if (!CollectChildren(out var rect) || children.Count == 0) return;
        // Reversing in place does not flip back on the next rebuild, because CollectChildren
        // clears and refills this list first.
        if (reverseArrangement) children.Reverse();
        var padding = Padding;
        int main = Horizontal ? 0 : 1, cross = 1 - main;
        Rect r = rect.Rect;
        float mainSize = (main == 0 ? r.width - padding.Horizontal : r.height - padding.Vertical) - spacing * (children.Count - 1);
        float crossSize = cross == 0 ? r.width - padding.Horizontal : r.height - padding.Vertical;
        float mainStart = main == 0 ? padding.Left : padding.Top;
        float crossStart = cross == 0 ? padding.Left : padding.Top;
        bool controlMain = main == 0 ? childControlWidth : childControlHeight;
        bool controlCross = cross == 0 ? childControlWidth : childControlHeight;
        bool expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        bool expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;
        float used = 0f;
        for (int i = 0; i < children.Count; i++) used += Preferred(children[i], main, controlMain);
        // Clamped at zero, so children that need more than the room keep their sizes and run past
        // the end instead of shrinking.
        float extra = MathF.Max(0f, mainSize - used);
        // With 400 of width, no padding, spacing 10 and three children wanting 100 each, mainSize
        // is 380 and extra is 80, so each slot grows by about 26.7.
        float slotExtra = expandMain ? extra / children.Count : 0f;
        float pos = expandMain ? 0f : extra * AlignFactor(main);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            float pref = Preferred(child, main, controlMain);
            float slot = pref + slotExtra;
            float size = controlMain ? slot : pref;
            // Nonzero only when the slot was expanded but the child keeps its own size; the child
            // is then aligned inside its slot.
            float offsetInSlot = (slot - size) * AlignFactor(main);
            float crossPref = Preferred(child, cross, controlCross);
            float crossLen = controlCross && expandCross ? crossSize : crossPref;
            // Goes negative when the child is larger than the group across: centred children
            // overhang both sides equally.
            float crossOffset = (crossSize - crossLen) * AlignFactor(cross);
            Place(child, main, mainStart + pos + offsetInSlot, size);
            Place(child, cross, crossStart + crossOffset, crossLen);
            pos += slot + spacing;
        }
    }

    /// <summary>
    /// A controlled child ignores its current size: a preferred width of -1 with a minimum of 40
    /// gives 40, and without an enabled LayoutElement it gives 0, leaving only the expansion share.
    /// </summary>
    static float Preferred(RectTransform child, int axis, bool controlled)
    {
        if (!controlled) return axis == 0 ? child.Rect.width : child.Rect.height;
        var e = child.OwnerUnchecked!.GetComponent<LayoutElement>();
        if (e is null || !e.Enabled) return 0f;
        float pref = axis == 0 ? e.PreferredWidth : e.PreferredHeight;
        float min = axis == 0 ? e.MinWidth : e.MinHeight;
        return MathF.Max(MathF.Max(pref, min), 0f);
    }
}
