namespace Arcade.Engine;

/// <summary>Finds the graphics of its canvas under a pointer, topmost first.</summary>
public sealed class GraphicRaycaster : Behaviour, IRaycaster
{
    [NonSerialized] readonly List<Graphic> drawOrder = new();
    [NonSerialized] Canvas? canvas;

    internal override void EngineOnEnable() => RaycasterRegistry.Add(this);
    internal override void EngineOnDisable() => RaycasterRegistry.Remove(this);

    Canvas? OwnCanvas
    {
        get
        {
            if (canvas is null || canvas.isDestroyed) canvas = Owner.GetComponent<Canvas>();
            return canvas;
        }
    }

    /// <summary>Above every camera key, and small enough that a float still tells neighbouring sort orders apart.</summary>
    const float OverlayKey = 1e7f;

    float IRaycaster.SortKey
    {
        get
        {
            var c = OwnCanvas;
            if (c is null) return float.MinValue;
            var root = c.RootCanvas;
            var cam = root.DrawingCamera;
            return cam is null ? OverlayKey + root.SortingOrder : cam.Depth * 1e4f + root.SortingOrder;
        }
    }

    /// <summary>A nested canvas whose root canvas has a raycaster of its own is hit through the root, in draw order, not twice.</summary>
    static bool CoveredByRoot(Canvas c)
    {
        if (c.IsRootCanvas) return false;
        var root = c.RootCanvas.Owner.GetComponent<GraphicRaycaster>();
        return root is not null && root.IsActiveAndEnabled;
    }

    public void Raycast(PointerEventData data, List<RaycastResult> results)
    {
        var c = OwnCanvas;
        if (c is null || !c.IsActiveAndEnabled || CoveredByRoot(c)) return;
        Camera? cam = c.DrawingCamera;
        drawOrder.Clear();
        Collect(Owner, true, drawOrder);
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var g = drawOrder[i];
            if (g.Node is not RectTransform rect) continue;
            if (!RectUtility.RectangleContainsScreenPoint(rect, data.Position, cam)) continue;
            RectUtility.ScreenPointToWorldPointInRectangle(rect, data.Position, cam, out var world);
            float distance = cam is null ? 0f : Vector3.Distance(cam.Node.Position, world);
            results.Add(new RaycastResult(g.Owner, this, distance, world, true));
        }
    }

    /// <summary>Hit-testable graphics in draw order; a canvas group that blocks no raycasts hides its subtree, unless a group below ignores its parents.</summary>
    static void Collect(SceneObject o, bool blocks, List<Graphic> into)
    {
        if (!o.activeInHierarchy) return;
        var comps = o.components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is CanvasGroup g && g.enabledFlag) blocks = g.BlocksRaycasts && (blocks || g.IgnoreParentGroups);
        if (blocks)
        {
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Graphic gr && gr.IsActiveAndEnabled && gr.RaycastTarget) into.Add(gr);
        }
        var children = o.Node.children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].OwnerUnchecked!, blocks, into);
    }
}
