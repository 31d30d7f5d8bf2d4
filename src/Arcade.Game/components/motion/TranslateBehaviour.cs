namespace Arcade.Game;

/// <summary>
/// Moves its object to a target position with an ease, after an optional delay, in world, local or anchored
/// coordinates; on arrival it can destroy itself or its object and call back. Disabled while it does not move.
/// </summary>
public class TranslateBehaviour : TransitionBehaviour
{
    public RectTransform? m_rect;
    public Vector3 vFrom;
    public Vector3 vTo;
    public float fTime;
    public float fSpeed = 1f;
    /// <summary>Easing exponent: 0 linear, 1 sine ease-out, 2 ease in and out.</summary>
    public float fPow = 2f;
    public float fDelay;
    /// <summary>Move the anchored position; an object without a rectangle transform moves as if this were off.</summary>
    public bool isAnchored;
    public bool isLocal;
    /// <summary>Destroy the object on arrival, whatever <see cref="endAction"/> says.</summary>
    public bool allowDestroy;
    public event Action<Vector3>? onTranslate;
    public tagCallBack? endCallback;
    public EndAction endAction = EndAction.NOTHING;

    /// <summary>
    /// Starts a move from the current position. A negative duration or power keeps the current speed or
    /// exponent; a duration of 0 gives speed 0, so the object stays put and the component stays enabled.
    /// </summary>
    public void ON(Vector3 target, float duration, float delay, float power, EndAction end)
    {
        if (cachedTransform == null) Awake();
        vFrom = GetPosition();
        vTo = target;
        fTime = 0f;
        endAction = end;
        fDelay = delay;
        if (duration >= 0f) fSpeed = duration > 0f ? 1f / duration : 0f;
        if (power >= 0f) fPow = power;
        SetEnable(true);
    }

    public void ON(Vector3 target, EndAction end) => ON(target, -1f, 0f, -1f, end);

    public void ON(Vector3 target, float duration, EndAction end) => ON(target, duration, 0f, -1f, end);

    public void ON(Transform? target, float duration, float delay)
    {
        if (target == null) return;
        ON(target.Position, duration, delay, -1f, EndAction.NOTHING);
    }

    /// <summary>Callback form: wParam the target position, lParam the duration.</summary>
    public void funcON(object? wParam, object? lParam)
    {
        if (wParam is Vector3 target && lParam is float duration) ON(target, duration, 0f, -1f, EndAction.NOTHING);
    }

    public void OFF() => SetEnable(false);

    public bool IsAction() => Enabled;

    public void SetEndCallback(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        endCallback = new tagCallBack(callBack, wParam, lParam);
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        if (node == null) return Vector3.Zero;
        var rect = AnchoredRect();
        if (rect != null) return rect.AnchoredPosition;
        return isLocal ? node.LocalPosition : node.Position;
    }

    public void SetPosition(Vector3 position)
    {
        var node = Transform;
        if (node == null) return;
        var rect = AnchoredRect();
        if (rect != null) rect.AnchoredPosition = position;
        else if (isLocal) node.LocalPosition = position;
        else node.Position = position;
    }

    public RectTransform? GetRect()
    {
        if (m_rect == null) m_rect = Transform as RectTransform;
        return m_rect;
    }

    RectTransform? AnchoredRect() => isAnchored ? GetRect() : null;

    protected override void Update()
    {
        if (!Transition.Advance(ref fDelay, ref fTime, Time.DeltaTime, fSpeed)) return;
        SetPosition(vFrom + (vTo - vFrom) * Blend());
        if (onTranslate != null) onTranslate(Vector3.Zero);
        if (fTime >= 1f) Arrive();
    }

    /// <summary>Exponent 0 moves linearly; any other eases.</summary>
    float Blend() => fPow == 0f ? Mathf.Clamp01(fTime) : Transition.Ease(fTime, fPow);

    /// <summary>Lands exactly; allowDestroy destroys the object whatever the end action says.</summary>
    void Arrive()
    {
        SetPosition(vTo);
        Transition.End(this, allowDestroy ? EndAction.DESTROY : endAction, endCallback);
    }
}
