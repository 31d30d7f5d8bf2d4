namespace Arcade.Game;

/// <summary>
/// Eases the field of view of the cameras on its object and below. A transition starts half way along its
/// clock, so it lasts a quarter of the duration given, and ends exactly on the target. Disabled while idle.
/// </summary>
public class FieldOfViewBehaviour : ScriptComponent
{
    const float StartProgress = 0.5f;

    public readonly List<Camera> m_cameras = new();
    public float fFrom;
    public float fTo;
    public float fFrameTime;
    public float fFixedTime;
    public float speed = 1f;
    public float fPower = 2f;
    public event Action<float>? onChange;
    public tagCallBack? endCallback;

    protected override void Awake()
    {
        GetComponentsInChildren(false, m_cameras);
        Enabled = false;
    }

    /// <summary>The field of view of the first camera; 0 without one.</summary>
    public float Get() => m_cameras.Count == 0 || m_cameras[0] == null ? 0f : m_cameras[0].FieldOfView;

    public void Set(float fieldOfView)
    {
        for (int i = 0; i < m_cameras.Count; i++)
            if (m_cameras[i] != null) m_cameras[i].FieldOfView = fieldOfView;
    }

    public List<Camera> GetList() => m_cameras;

    /// <summary>False, changing nothing, when the field of view already is the target; a duration of 0 sets it at once.</summary>
    public bool ON(float fieldOfView, float duration)
    {
        if (fieldOfView == Get()) return false;
        if (duration == 0f)
        {
            Set(fieldOfView);
            RaiseChange();
            return true;
        }
        fFrameTime = fFixedTime = StartProgress;
        fFrom = Get();
        fTo = fieldOfView;
        speed = 1f / duration / StartProgress;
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
        if (progress >= 1f) Set(fTo);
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
        Set(fFrom + (fTo - fFrom) * Easing.Sine(Mathf.Pow(progress, fPower)));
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
