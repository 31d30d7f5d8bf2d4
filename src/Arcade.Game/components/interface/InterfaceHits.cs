namespace Arcade.Game;

/// <summary>
/// Hit-tests a raycaster's canvas at a screen point the way the engine's graphic raycaster does (the
/// engine offers no way to build a pointer event at a point): hit-testable graphics in draw order, a
/// canvas group that blocks no raycasts hiding its subtree, topmost first.
/// </summary>
internal static class InterfaceHits
{
    public static SceneObject? Topmost(GraphicRaycaster raycaster, Vector2 point)
    {
        if (!raycaster.IsActiveAndEnabled) return null;
        var canvas = raycaster.GetComponent<Canvas>();
        if (canvas == null || !canvas.IsActiveAndEnabled) return null;
        var camera = canvas.DrawingCamera;
        var graphics = new List<Graphic>();
        Collect(raycaster.Owner, true, graphics);
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            var rect = graphics[i].RectTransform;
            if (rect != null && RectUtility.RectangleContainsScreenPoint(rect, point, camera)) return graphics[i].Owner;
        }
        return null;
    }

    static void Collect(SceneObject node, bool blocks, List<Graphic> into)
    {
        if (!node.ActiveInHierarchy) return;
        var group = node.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled && !group.BlocksRaycasts) blocks = false;
        if (blocks) AddTargets(node, into);
        var children = node.Node;
        for (int i = 0; i < children.ChildCount; i++) Collect(children.GetChild(i).Owner, blocks, into);
    }

    static void AddTargets(SceneObject node, List<Graphic> into)
    {
        var found = new List<Graphic>();
        node.GetComponents(found);
        for (int i = 0; i < found.Count; i++)
            if (found[i].IsActiveAndEnabled && found[i].RaycastTarget) into.Add(found[i]);
    }
}
