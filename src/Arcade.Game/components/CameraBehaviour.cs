namespace Arcade.Game;

/// <summary>
/// The root of a camera rig: finds the rig's camera once, turns screen points into rays, and hands out on
/// demand the components that move, track, zoom and resize the rig. After every frame in which the rig
/// moved or the field of view changed it raises <see cref="onChange"/>. The rig of the camera tagged
/// "MainCamera" becomes the play object's main camera.
/// </summary>
public class CameraBehaviour : TransformBehaviour
{
    protected Camera? m_camera;
    protected Transform? m_cameraTransform;
    protected SceneObject? m_cameraNode;
    protected TranslateBehaviour? m_translate;
    protected TrackingBehaviour? m_tracking;
    protected FieldOfViewBehaviour? m_fieldOfView;
    protected ZoomBehaviour? m_zoom;
    protected CameraSizeBehaviour? m_size;
    protected readonly tagCameraState m_state = new();

    public event Action<CameraBehaviour>? onChange;

    /// <summary>Guarded on the cache, so a hook forced early by an accessor is not repeated by the engine.</summary>
    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_camera = GetComponentInChildren<Camera>();
        m_translate = GetComponentInChildren<TranslateBehaviour>();
        m_fieldOfView = GetComponentInChildren<FieldOfViewBehaviour>();
        m_zoom = GetComponentInChildren<ZoomBehaviour>();
        if (m_camera == null) return;
        m_cameraTransform = m_camera.Node;
        m_cameraNode = m_camera.Owner;
        if (PlayBehaviourBase.This != null && m_camera.CompareTag(Tags.MainCamera)) PlayBehaviourBase.This.mainCamera = this;
    }

    protected override void Start() => m_state.Set(m_camera);

    protected override void LateUpdate()
    {
        if (m_camera == null) return;
        if (!m_state.IsSame(m_camera, Transform) && onChange != null) onChange(this);
        m_state.Set(m_camera, Transform);
    }

    public Camera? Camera() => m_camera;

    public Transform? GetRawCameraTransform() => m_cameraTransform;

    public SceneObject? GetRawCameraObject() => m_cameraNode;

    public Vector3 GetRawCameraPosition() => m_cameraTransform == null ? Vector3.Zero : m_cameraTransform.Position;

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    /// <summary>The camera's ray through the screen point; without a camera, a ray from the rig along its view.</summary>
    public Ray GetRay(Vector2 screen)
    {
        if (m_camera != null) return m_camera.ScreenPointToRay(new Vector3(screen.x, screen.y, 0f));
        var node = Transform;
        return node == null ? new Ray(Vector3.Zero, Vector3.Forward) : new Ray(node.Position, node.Forward);
    }

    /// <summary>The depth of the view, the longest ray cast worth making; 0 without a camera.</summary>
    public float Distance() => m_camera == null ? 0f : m_camera.FarClipPlane - m_camera.NearClipPlane;

    public TranslateBehaviour Translate()
    {
        if (m_translate == null) m_translate = GetComponentInChildren<TranslateBehaviour>();
        if (m_translate == null) m_translate = Owner.AddComponent<TranslateBehaviour>();
        return m_translate;
    }

    /// <summary>The rig's own tracking component; one is added only when asked to create it.</summary>
    public TrackingBehaviour? Tracking(bool create)
    {
        if (m_tracking == null) m_tracking = GetComponent<TrackingBehaviour>();
        if (m_tracking == null && create) m_tracking = Owner.AddComponent<TrackingBehaviour>();
        return m_tracking;
    }

    public FieldOfViewBehaviour FieldOfView()
    {
        if (m_fieldOfView == null) m_fieldOfView = GetComponentInChildren<FieldOfViewBehaviour>();
        if (m_fieldOfView == null) m_fieldOfView = Owner.AddComponent<FieldOfViewBehaviour>();
        return m_fieldOfView;
    }

    public ZoomBehaviour Zoom()
    {
        if (m_zoom == null) m_zoom = GetComponentInChildren<ZoomBehaviour>();
        if (m_zoom == null) m_zoom = Owner.AddComponent<ZoomBehaviour>();
        return m_zoom;
    }

    /// <summary>Added to the camera's object when none is cached, without looking for one; none without a camera.</summary>
    public CameraSizeBehaviour? Size()
    {
        if (m_size == null && m_cameraNode != null) m_size = m_cameraNode.AddComponent<CameraSizeBehaviour>();
        return m_size;
    }

    /// <summary>True while the rig is moving.</summary>
    public bool IsAction() => Translate().IsAction();
}
