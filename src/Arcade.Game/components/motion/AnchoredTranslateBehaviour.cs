namespace Arcade.Game;

/// <summary>
/// Eases the anchored position of an interface object to a target. On an object without a rectangle
/// transform the motion still runs and completes, but moves nothing.
/// </summary>
public class AnchoredTranslateBehaviour : MotionBehaviour
{
    public RectTransform? m_rect;
    public Vector3 vFrom;
    public Vector3 vTo;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_rect = Node as RectTransform;
    }

    public void ON(Vector2 position, float duration, float power, float delay)
    {
        if (cachedTransform == null) Awake();
        if (m_rect != null) vFrom = m_rect.AnchoredPosition;
        vTo = position;
        Begin(duration, power, delay, EndAction.NOTHING);
    }

    protected override void OnMotion(float rate)
    {
        if (m_rect == null) return;
        m_rect.AnchoredPosition = vFrom + (vTo - vFrom) * Transition.Ease(rate, fPower);
    }
}
