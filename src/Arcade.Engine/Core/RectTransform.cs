namespace Arcade.Engine;

/// <summary>
/// The transform of interface objects: a rectangle placed by anchors (fractions of the parent rectangle),
/// a pivot, an anchored position and a size delta. The local position follows from these.
/// </summary>
public sealed class RectTransform : Transform
{
    internal Vector2 anchorMin = new(0.5f, 0.5f);
    internal Vector2 anchorMax = new(0.5f, 0.5f);
    internal Vector2 pivot = new(0.5f, 0.5f);
    internal Vector2 anchoredPosition;
    internal Vector2 sizeDelta = new(100f, 100f);
    float localZ;

    /// <summary>Raised when size or anchors change, so layout can be rebuilt.</summary>
    internal static event Action<RectTransform>? Resized;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Resized?.Invoke(this); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Resized?.Invoke(this); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Resized?.Invoke(this); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => anchoredPosition = value; }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (sizeDelta == value) return;
            sizeDelta = value;
            Resized?.Invoke(this);
        }
    }

    public Vector2 OffsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, pivot);
        set
        {
            Vector2 d = value - OffsetMin;
            SizeDelta = sizeDelta - d;
            anchoredPosition += Vector2.Scale(d, Vector2.One - pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDelta, Vector2.One - pivot);
        set
        {
            Vector2 d = value - OffsetMax;
            SizeDelta = sizeDelta + d;
            anchoredPosition += Vector2.Scale(d, pivot);
        }
    }

    /// <summary>The parent rectangle in the parent's local space; empty when the parent is no rectangle.</summary>
    internal Rect ParentRect => parent is RectTransform p ? p.Rect : default;

    /// <summary>This rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = RectSize;
            return new Rect(-size.x * pivot.x, -size.y * pivot.y, size.x, size.y);
        }
    }

    Vector2 RectSize
    {
        get
        {
            Rect p = ParentRect;
            return Vector2.Scale(p.Size, anchorMax - anchorMin) + sizeDelta;
        }
    }

    Vector2 AnchorReference
    {
        get
        {
            Rect p = ParentRect;
            Vector2 a = new(Mathf.LerpUnclamped(anchorMin.x, anchorMax.x, pivot.x), Mathf.LerpUnclamped(anchorMin.y, anchorMax.y, pivot.y));
            return p.Min + Vector2.Scale(p.Size, a);
        }
    }

    public override Vector3 LocalPosition
    {
        get
        {
            ThrowIfDestroyed();
            Vector2 r = AnchorReference + anchoredPosition;
            return new Vector3(r.x, r.y, localZ);
        }
        set
        {
            ThrowIfDestroyed();
            anchoredPosition = new Vector2(value.x, value.y) - AnchorReference;
            localZ = value.z;
        }
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        Rect r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0f));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0f));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0f));
    }

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
        Resized?.Invoke(this);
    }

    public void SetSizeWithCurrentAnchors(bool horizontal, float size)
    {
        Vector2 parentSize = ParentRect.Size;
        Vector2 d = sizeDelta;
        if (horizontal) d.x = size - parentSize.x * (anchorMax.x - anchorMin.x);
        else d.y = size - parentSize.y * (anchorMax.y - anchorMin.y);
        SizeDelta = d;
    }
}
