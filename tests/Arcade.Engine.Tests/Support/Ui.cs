namespace Arcade.Engine.Tests.Support;

/// <summary>
/// Builders for the smallest interface scenes on the default 480 × 960 screen: an event system, canvases
/// with a graphic raycaster, and square images placed by their offset from the parent's centre.
/// </summary>
internal static class Ui
{
    public static readonly Vector2 Centre = new(240f, 480f);

    public static EventSystem Events() => new SceneObject("Events").AddComponent<EventSystem>();

    public static Canvas Overlay(string name, int sortingOrder = 0)
    {
        var root = new SceneObject(name, true);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        root.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A screen-space canvas drawn by its own perspective camera at the origin, looking along +Z.</summary>
    public static Canvas OnCamera(string name, float depth)
    {
        var eye = new SceneObject(name + " Camera").AddComponent<Camera>();
        eye.Depth = depth;
        var canvas = Overlay(name);
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = eye;
        return canvas;
    }

    /// <summary>An interface object of the given square size whose centre sits at an offset from its parent's centre.</summary>
    public static SceneObject Node(SceneObject parent, string name, float size = 100f, Vector2 offset = default)
    {
        var o = new SceneObject(name, true);
        o.Node.SetParent(parent.Node, false);
        var rect = (RectTransform)o.Node;
        rect.SizeDelta = new Vector2(size, size);
        rect.AnchoredPosition = offset;
        return o;
    }

    public static Image Tile(SceneObject parent, string name, float size = 100f, Vector2 offset = default)
        => Node(parent, name, size, offset).AddComponent<Image>();

    public static PointerProbe Probe(this SceneObject o, string label)
    {
        var probe = o.AddComponent<PointerProbe>();
        probe.Label = label;
        return probe;
    }
}
