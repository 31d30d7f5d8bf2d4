namespace Arcade.Game;

/// <summary>
/// Eases the distance of the camera from the rig along the rig's depth axis; the zoom is the negated local
/// z of the first camera on its object or below.
/// </summary>
public class ZoomBehaviour : CameraTransitionBehaviour
{
    public Transform? m_cameraTransform;
    public float fDefault;

    protected override void Awake()
    {
        base.Awake();
        if (m_cameras.Count > 0) m_cameraTransform = m_cameras[0].Node;
    }

    protected override void Start() => fDefault = Get();

    /// <summary>The zoom; 0 without a camera.</summary>
    public override float Get() => m_cameraTransform == null ? 0f : -m_cameraTransform.LocalPosition.z;

    public override void Set(float zoom)
    {
        if (m_cameraTransform == null) return;
        var local = m_cameraTransform.LocalPosition;
        m_cameraTransform.LocalPosition = new Vector3(local.x, local.y, -zoom);
    }

    public float GetDefault() => fDefault;

    /// <summary>
    /// False when the zoom already is the target; a duration of 0 sets it at once. A negative duration or
    /// power keeps the current speed or exponent.
    /// </summary>
    public bool ON(float zoom, float duration, float power)
        => Begin(zoom, duration, 0f, Transition.Speed(duration, speed), power >= 0f ? power : fPower);
}
