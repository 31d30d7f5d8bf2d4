namespace Arcade.Engine;

/// <summary>
/// The root of an interface tree. Only a root canvas (none above it) has a mode; in the two screen-space
/// modes the engine drives its rectangle and placement every frame.
/// </summary>
public sealed class Canvas : Behaviour
{
    static readonly List<Canvas> enabledCanvases = new();
    static readonly RunState.Token reset = RunState.Register(static () => enabledCanvases.Clear());

    public RenderMode RenderMode = RenderMode.ScreenSpaceOverlay;
    public Camera? WorldCamera;
    public float PlaneDistance = 100f;
    public int SortingOrder;

    /// <summary>Canvas units per screen pixel, from the scaler (1 without one).</summary>
    [NonSerialized] internal float scaleFactor = 1f;

    internal static List<Canvas> AllEnabled => enabledCanvases;

    internal override void EngineOnEnable() => enabledCanvases.Add(this);
    internal override void EngineOnDisable() => enabledCanvases.Remove(this);

    public float ScaleFactor => RootCanvas.scaleFactor;

    public bool IsRootCanvas => ParentCanvas() is null;

    public Canvas RootCanvas
    {
        get
        {
            Canvas root = this;
            for (Canvas? c = ParentCanvas(); c is not null; c = c.ParentCanvas()) root = c;
            return root;
        }
    }

    Canvas? ParentCanvas()
    {
        var p = Node.parent;
        return p is null ? null : p.OwnerUnchecked!.GetComponentInParent<Canvas>(true);
    }

    /// <summary>The camera that draws this canvas: none in overlay mode (or with no camera set).</summary>
    public Camera? DrawingCamera
    {
        get
        {
            var root = RootCanvas;
            if (root.RenderMode == RenderMode.ScreenSpaceOverlay) return null;
            return EngineObject.IsAlive(root.WorldCamera) ? root.WorldCamera : null;
        }
    }

    public RectTransform? Rect => Node as RectTransform;
}
