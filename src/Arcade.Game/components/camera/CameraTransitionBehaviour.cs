namespace Arcade.Game;

/// <summary>
/// An eased camera transition run on two clocks, one a frame and one a physics step, whichever is ahead
/// driving it, so it moves smoothly whether frames or physics steps come more often. It ends exactly on the
/// target: the frame clock overshoots 1 on the last frame, where the blend would fall back short of it.
/// Disabled while idle.
/// </summary>
public abstract class CameraTransitionBehaviour : ScriptComponent
{
    public readonly List<Camera> m_cameras = new();
    public float fFrom;
    public float fTo;
    public float fFrameTime;
    public float fFixedTime;
    public float speed = 1f;
    public float fPower = 2f;
    public event Action<float>? onChange;
    public tagCallBack? endCallback;

    /// <summary>Collects the cameras on its object and its active descendants.</summary>
    protected override void Awake()
    {
        GetComponentsInChildren(false, m_cameras);
        Enabled = false;
    }

    public abstract float Get();

    public abstract void Set(float value);

    public List<Camera> GetList() => m_cameras;

    public bool IsAction() => Enabled;

    public void SetCallback(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        endCallback = new tagCallBack(callBack, wParam, lParam);
    }

    public void SetEnable(bool enable) => Enabled = enable;

    /// <summary>
    /// False, changing nothing, when the value already is the target; a duration of 0 sets it at once.
    /// Otherwise both clocks start at the start progress and run at the speed and exponent given.
    /// </summary>
    protected bool Begin(float target, float duration, float start, float newSpeed, float power)
    {
        if (target == Get()) return false;
        if (duration == 0f)
        {
            Set(target);
            RaiseChange();
            return true;
        }
        fFrameTime = fFixedTime = start;
        fFrom = Get();
        fTo = target;
        speed = newSpeed;
        fPower = power;
        SetEnable(true);
        return true;
    }

    protected override void Update()
    {
        fFrameTime = TransitionClock.Frame(fFrameTime, speed);
        float progress = Blend();
        if (progress >= 1f) Set(fTo);
        if (progress == fFrameTime) RaiseChange();
        if (progress >= 1f) Transition.End(this, EndAction.NOTHING, endCallback);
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
        Set(fFrom + (fTo - fFrom) * Transition.Ease(progress, fPower));
        return progress;
    }

    void RaiseChange()
    {
        if (onChange != null) onChange(Get());
    }
}
