namespace Arcade.Game;

/// <summary>The root of an interface canvas: its engine canvas, the camera rig that renders it, and its size in canvas units.</summary>
public class CanvasBehaviour : RectTransformBehaviour
{
    public static readonly List<CanvasBehaviour> canvases = new();

    protected Canvas? m_canvas;
    protected CameraBehaviour? m_camera;

    public Canvas? Canvas() => m_canvas;

    public CameraBehaviour? Camera() => m_camera;

    public static List<CanvasBehaviour> GetList() => canvases;

    public float Width() => Transform == null ? 0f : Transform.SizeDelta.x;

    public float Height() => Transform == null ? 0f : Transform.SizeDelta.y;

    protected override void Awake()
    {
        base.Awake();
        m_canvas = Owner.GetComponentInChildren<Canvas>();
        m_camera = Owner.GetComponentInChildren<CameraBehaviour>();
        if (!canvases.Contains(this)) canvases.Add(this);
    }

    protected override void OnDestroy() => canvases.Remove(this);
}
