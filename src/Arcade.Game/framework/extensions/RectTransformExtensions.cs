/*
 * Edits one part of an interface rectangle at a time: each setter reads the current vector,
 * replaces one component and writes it back, so the other axis keeps its value. Margins are inward
 * distances from the anchors. SetFullScreen and SetAnchor build on these setters and place the
 * anchors first, because the margins are measured from them.
 */
namespace Arcade.Game;

/// <summary>Margin, anchor and size edits on an interface transform; the margin setters chain.</summary>
public static class RectTransformExtensions
{
    public static RectTransform Left(this RectTransform rt, float x)
    {
        rt.OffsetMin = new Vector2(x, rt.OffsetMin.y);
        return rt;
    }

    public static RectTransform Right(this RectTransform rt, float x)
    {
        // OffsetMax grows outward from the upper right anchor, so an inward margin is negated:
        // Right(20) stores x = -20. Top does the same with y.
        rt.OffsetMax = new Vector2(-x, rt.OffsetMax.y);
        return rt;
    }

    public static RectTransform Top(this RectTransform rt, float y)
    {
        rt.OffsetMax = new Vector2(rt.OffsetMax.x, -y);
        return rt;
    }

    public static RectTransform Bottom(this RectTransform rt, float y)
    {
        rt.OffsetMin = new Vector2(rt.OffsetMin.x, y);
        return rt;
    }

    public static void SetAnchoredPositionX(this RectTransform rt, float x) => rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.y);
    public static void SetAnchoredPositionY(this RectTransform rt, float y) => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.x, y);

    public static void SetPosZ(this RectTransform rt, float z)
    {
        var p = rt.LocalPosition;
        rt.LocalPosition = new Vector3(p.x, p.y, z);
    }

    /// <summary>
    /// SizeDelta is relative to the anchor span, so this is the real width only while both anchors
    /// share the same x; between stretched anchors it is the difference from the span.
    /// </summary>
    public static void SetWidth(this RectTransform rt, float width) => rt.SizeDelta = new Vector2(width, rt.SizeDelta.y);
    public static void SetHeight(this RectTransform rt, float height) => rt.SizeDelta = new Vector2(rt.SizeDelta.x, height);

    /// <summary>Stretches over the whole parent with no margins, no offset, unit scale and no turn.</summary>
    public static void SetFullScreen(this RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Left(0f).Top(0f).Right(0f).Bottom(0f);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SetPosZ(0f);
        rt.LocalScale = Vector3.One;
        rt.LocalRotation = Quaternion.Identity;
    }

    public static void SetAnchor(this RectTransform rt, HorizontalAnchor horizontal, VerticalAnchor vertical, bool withPivot = false)
    {
        var min = new Vector2(GetAnchorX(horizontal, true), GetAnchorY(vertical, true));
        var max = new Vector2(GetAnchorX(horizontal, false), GetAnchorY(vertical, false));
        rt.AnchorMin = min;
        rt.AnchorMax = max;
        // The midpoint of the anchors: a right anchor gives pivot x 1, a stretched axis gives (0 +
        // 1) * 0.5 = 0.5.
        if (withPivot) rt.Pivot = (min + max) * 0.5f;
        // Margins are cleared on a stretched axis alone; a point-anchored axis keeps its size
        // delta.
        if (horizontal == HorizontalAnchor.Stretch) rt.Left(0f).Right(0f);
        if (vertical == VerticalAnchor.Stretch) rt.Top(0f).Bottom(0f);
    }

    static float GetAnchorX(HorizontalAnchor anchor, bool min) => anchor switch
    {
        HorizontalAnchor.Middle => 0.5f,
        HorizontalAnchor.Right => 1f,
        HorizontalAnchor.Stretch => min ? 0f : 1f,
        _ => 0f,
    };

    /// <summary>
    /// The min flag matters for Stretch alone, whose two edges differ; Bottom and undefined values
    /// fall through to 0.
    /// </summary>
    static float GetAnchorY(VerticalAnchor anchor, bool min) => anchor switch
    {
        VerticalAnchor.Middle => 0.5f,
        VerticalAnchor.Top => 1f,
        VerticalAnchor.Stretch => min ? 0f : 1f,
        _ => 0f,
    };
}
