namespace Arcade.Game;

/// <summary>
/// Eases the distance of the camera from the rig along the rig's depth axis; the zoom is the negated local
/// z of the first camera on its object or below. Unlike the field of view it does not snap to the target
/// at the end. Disabled while idle.
/// </summary>
public class ZoomBehaviour : ScriptComponent
{
    public readonly List<Camera> m_cameras = new();
    public Transform? m_cameraTransform;
    public float fFrom;
    public float fTo;
    public float fFrameTime;
    public float fFixedTime;
    public float speed = 1f;
    public float fPower = 2f;
    public float fDefault;
    public event Action<float>? onChange;
    public tagCallBack? endCallback;

    protected override void Awake()
    {
        GetComponentsInChildren(false, m_cameras);
        if (m_cameras.Count > 0) m_cameraTransform = m_cameras[0].Node;
        Enabled = false;
    }

    protected override void Start() => fDefault = Get();

    /// <summary>The zoom; 0 without a camera.</summary>
    public float Get() => m_cameraTransform == null ? 0f : -m_cameraTransform.LocalPosition.z;

    public void Set(float zoom)
    {
        if (m_cameraTransform == null) return;
        var local = m_cameraTransform.LocalPosition;
        m_cameraTransform.LocalPosition = new Vector3(local.x, local.y, -zoom);
    }

    public float GetDefault() => fDefault;

    public List<Camera> GetList() => m_cameras;

    /// <summary>
    /// False when the zoom already is the target; a duration of 0 sets it at once. A negative duration or
    /// power keeps the current speed or exponent.
    /// </summary>
    public bool ON(float zoom, float duration, float power)
    {
        if (zoom == Get()) return false;
        if (duration == 0f)
        {
            Set(zoom);
            RaiseChange();
            return true;
        }
        fFrameTime = fFixedTime = 0f;
        fFrom = Get();
        fTo = zoom;
        if (duration > 0f) speed = 1f / duration;
        if (power >= 0f) fPower = power;
        SetEnable(true);
        return true;
    }

    public bool IsAction() => Enabled;

    public void SetCallback(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        endCallback = new tagCallBack(callBack, wParam, lParam);
    }

    public void SetEnable(bool enable)
    {
        if (Enabled == enable) return;
        Enabled = enable;
    }

    protected override void Update()
    {
        fFrameTime = TransitionClock.Frame(fFrameTime, speed);
        float progress = Blend();
        if (progress == fFrameTime) RaiseChange();
        if (progress >= 1f) Complete();
    }

    /// <summary>The physics step follows the transition between frames but never completes it.</summary>
    protected override void FixedUpdate()
    {
        fFixedTime = TransitionClock.Fixed(fFixedTime, fFrameTime, speed);
        if (Blend() == fFixedTime) RaiseChange();
    }

    /// <summary>Applies the blend at the clock that is ahead and returns that clock's value.</summary>
    float Blend()
    {
        float progress = Math.Max(fFrameTime, fFixedTime);
        float shaped = fPower == 1f ? progress : Mathf.Pow(progress, fPower);
        Set(fFrom + (fTo - fFrom) * Easing.Sine(shaped));
        return progress;
    }

    void RaiseChange()
    {
        if (onChange != null) onChange(Get());
    }

    /// <summary>Disables before the callback, so a callback that starts the next transition keeps it running.</summary>
    void Complete()
    {
        var callback = endCallback;
        endCallback = null;
        SetEnable(false);
        if (callback != null) callback.Call(true);
    }
}
