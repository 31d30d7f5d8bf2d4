namespace Arcade.Game;

/// <summary>
/// The root of an interface canvas. At creation it finds or makes the orthographic camera that renders the
/// canvas and the full-screen safe-area child kept clear of the device's unsafe borders. Every live canvas
/// is listed in creation order, which is the order <see cref="Pick"/> searches.
/// </summary>
public class CanvasBehaviour : RectTransformBehaviour
{
    public static readonly List<CanvasBehaviour> canvases = new();
    static readonly RunState.Token reset = RunState.Register(static () => canvases.Clear());

    protected Canvas? m_canvas;
    protected CameraBehaviour? m_camera;
    protected GraphicRaycaster? m_raycaster;
    protected SafeAreaBehaviour? m_safeArea;
    /// <summary>The layers the canvas camera draws; 0 means the "UI" layer only.</summary>
    public int nLayerMask;
    public int nDepth;
    public int nDepthOffset;

    public Canvas? Canvas() => m_canvas;

    public CameraBehaviour? Camera() => m_camera;

    public GraphicRaycaster? GraphicRaycaster() => m_raycaster;

    public SafeAreaBehaviour? SafeArea() => m_safeArea;

    public static List<CanvasBehaviour> GetList() => canvases;

    public float Width() => Transform == null ? 0f : Transform.SizeDelta.x;

    public float Height() => Transform == null ? 0f : Transform.SizeDelta.y;

    /// <summary>Unguarded: every run finds what the previous one made, and the canvas is listed once.</summary>
    protected override void Awake()
    {
        base.Awake();
        m_canvas = GetComponentInChildren<Canvas>();
        m_camera = GetComponentInChildren<CameraBehaviour>();
        m_raycaster = GetComponentInChildren<GraphicRaycaster>();
        if (m_camera == null) m_camera = CreateCamera();
        RenderThroughCamera();
        SetupCamera();
        m_safeArea = GetComponentInChildren<SafeAreaBehaviour>();
        if (m_safeArea == null) m_safeArea = CreateSafeArea();
        FitSafeArea();
        if (!canvases.Contains(this)) canvases.Add(this);
    }

    /// <summary>A rig on the canvas's own engine camera, or else a child camera that draws over what was drawn before it.</summary>
    CameraBehaviour CreateCamera()
    {
        var existing = GetComponentInChildren<Camera>();
        if (existing != null) return existing.Owner.AddComponent<CameraBehaviour>();
        var rig = new SceneObject("Camera");
        rig.AddComponent<Camera>().ClearFlags = CameraClearFlags.DepthOnly;
        var behaviour = rig.AddComponent<CameraBehaviour>();
        var node = rig.Node;
        node.SetParent(Node, false);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        return behaviour;
    }

    /// <summary>A canvas already rendering through a camera in camera space keeps that camera.</summary>
    void RenderThroughCamera()
    {
        var camera = RigCamera();
        if (m_canvas == null || camera == null) return;
        if (m_canvas.WorldCamera != null && m_canvas.RenderMode == RenderMode.ScreenSpaceCamera) return;
        m_canvas.WorldCamera = camera;
        m_canvas.RenderMode = RenderMode.ScreenSpaceCamera;
    }

    void SetupCamera()
    {
        var camera = RigCamera();
        if (camera == null) return;
        camera.CullingMask = nLayerMask != 0 ? nLayerMask : Utility.Mask(LayerBase.nUI);
        camera.Depth = nDepth + nDepthOffset;
        camera.Orthographic = true;
        camera.NearClipPlane = -10f;
        camera.FarClipPlane = 10f;
    }

    Camera? RigCamera() => m_camera == null ? null : m_camera.Camera();

    SafeAreaBehaviour CreateSafeArea()
    {
        var area = new SceneObject("SafeArea", true);
        var behaviour = area.AddComponent<SafeAreaBehaviour>();
        area.Node.SetParent(Node, false);
        return behaviour;
    }

    /// <summary>Pulls the safe area's edges in by the unsafe screen borders; pixels are used as canvas units.</summary>
    void FitSafeArea()
    {
        if (m_safeArea == null || m_safeArea.Transform == null) return;
        var rect = m_safeArea.Transform;
        rect.LocalPosition = Vector3.Zero;
        rect.LocalScale = Vector3.One;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        var (lowerLeft, upperRight) = SafeOffsets(Screen.SafeArea, Screen.Width, Screen.Height, Screen.Orientation);
        rect.OffsetMin = lowerLeft;
        rect.OffsetMax = upperRight;
    }

    /// <summary>
    /// The corner offsets for a safe rectangle on a screen of that size. Portrait gives the right and top
    /// borders to the lower-left corner and the left and bottom ones to the upper-right; any other
    /// orientation moves the rectangle in by the larger border of each axis.
    /// </summary>
    public static (Vector2 lowerLeft, Vector2 upperRight) SafeOffsets(Rect safe, float width, float height, ScreenOrientation orientation)
    {
        float right = width - safe.width - safe.x;
        float top = height - safe.height - safe.y;
        if (orientation == ScreenOrientation.Portrait) return (new Vector2(right, top), new Vector2(safe.x, -safe.y));
        float h = Math.Max(safe.x, right);
        float v = Math.Max(safe.y, top);
        return (new Vector2(h, v), new Vector2(h, -v));
    }

    protected override void OnDestroy() => canvases.Remove(this);

    static readonly List<RaycastResult> pickHits = new();
    static readonly PointerEventData pickPointer = new();
    static readonly RunState.Token resetPick = RunState.Register(static () => pickHits.Clear());

    /// <summary>The interface object under a screen point: the topmost hit of the earliest-created canvas that has any.</summary>
    public static SceneObject? Pick(Vector2 point)
    {
        pickPointer.Position = point;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas == null || canvas.m_raycaster == null || !canvas.m_raycaster.IsActiveAndEnabled) continue;
            pickHits.Clear();
            canvas.m_raycaster.Raycast(pickPointer, pickHits);
            if (pickHits.Count > 0) return pickHits[0].Object;
        }
        return null;
    }
}
