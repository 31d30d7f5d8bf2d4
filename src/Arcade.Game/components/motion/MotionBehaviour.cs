namespace Arcade.Game;

/// <summary>
/// Drives an eased transition: after the delay, progress runs from 0 to 1 at <see cref="fSpeed"/> per second,
/// is raised to <see cref="fPower"/> and handed to <see cref="OnMotion"/> every frame; on completion the end
/// hook, the end action and the end callback run. Disabled while no transition runs.
/// </summary>
public class MotionBehaviour : DelayBehaviour
{
    public float fTime;
    /// <summary>Progress per second, 1 / duration.</summary>
    public float fSpeed = 1f;
    public float fPower = 2f;
    /// <summary>Run the motion and its delay on the real frame time, untouched by the time scale.</summary>
    public bool unscaleDeltaTime;
    public EndAction endAction = EndAction.NOTHING;
    public tagCallBack? endCallback;

    /// <summary>
    /// Starts a transition; a negative duration, power or delay keeps the current value. A duration of 0
    /// applies the end state at once and stops any running transition, with no end hook, action or callback.
    /// </summary>
    public void Begin(float duration, float power, float delay, EndAction end)
    {
        if (duration == 0f)
        {
            SetEnable(false);
            OnMotion(1f);
            return;
        }
        fTime = 0f;
        fSpeed = Transition.Speed(duration, fSpeed);
        if (power > 0f) fPower = power;
        if (delay > 0f) this.delay = delay;
        endAction = end;
        SetEnable(true);
    }

    /// <summary>Stops where it is, with no end hook, end action or callback.</summary>
    public void Cencel() => SetEnable(false);

    public bool IsAction() => IsActiveAndEnabled;

    public void SetCallback(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        if (endCallback == null) endCallback = new tagCallBack();
        endCallback.Set(callBack, wParam, lParam);
    }

    protected virtual void OnEnd() { }

    /// <summary>Applies the shaped progress, 0 to 1; exactly 1 on the completing frame.</summary>
    protected virtual void OnMotion(float rate) { }

    protected override void Update()
    {
        float dt = unscaleDeltaTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (!Transition.Advance(ref delay, ref fTime, dt, fSpeed)) return;
        OnMotion(Mathf.Min(Transition.Shape(fTime, fPower), 1f));
        if (fTime < 1f) return;
        OnEnd();
        Transition.End(this, endAction, endCallback);
    }
}
