namespace Arcade.Game;

/// <summary>Eases the orthographic size of the first camera on its object or below.</summary>
public class CameraSizeBehaviour : MotionBehaviour
{
    public Camera? m_camera;
    public float fFrom;
    public float fTo;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_camera = GetComponentInChildren<Camera>();
    }

    /// <summary>Starts a transition from the current size; nothing without a camera.</summary>
    public void ON(float size, float duration, float power, float delay, EndAction end)
    {
        if (Transform == null || m_camera == null) return;
        fFrom = m_camera.OrthographicSize;
        fTo = size;
        Begin(duration, power, delay, end);
    }

    protected override void OnMotion(float rate)
    {
        if (m_camera == null) return;
        m_camera.OrthographicSize = fFrom + (fTo - fFrom) * Easing.Sine(Transition.Shape(rate, fPower));
    }
}
