namespace Arcade.Game;

/// <summary>
/// Fades its graphic in or out with an eased curve, as a fraction of the alpha it had at creation; fades in
/// by itself before its first frame unless <see cref="AutoStart"/> is off. Runs on game time, enabled only
/// while a fade runs.
/// </summary>
public class FadeBehaviour : GraphicBehaviour
{
    public bool AutoStart = true;
    public float fBaseAlpha;
    public bool isBaseAlpha;
    [NonSerialized] public tagAi m_action = new();
    public float fFrom;
    public float fTo;
    public float fTime;
    /// <summary>Progress per second, 1 / duration.</summary>
    public float fSpeed = 1f;
    public float fPower = 2f;
    /// <summary>Seconds to wait before the fade advances; counts down once.</summary>
    public float delay;
    [NonSerialized] public tagCallBack? endCallback;
    public bool isDestroy;

    protected override void Awake()
    {
        base.Awake();
        fBaseAlpha = Alpha();
        isBaseAlpha = true;
        if (!AutoStart) SetEnable(false);
    }

    protected override void Start()
    {
        if (IsAction() || !AutoStart) return;
        Alpha(0f);
        In(-1f);
    }

    /// <summary>A negative duration keeps the current speed; 0 shows the base alpha at once.</summary>
    public void In(float duration)
    {
        RecordBaseAlpha();
        if (duration == 0f)
        {
            Alpha(fBaseAlpha);
            return;
        }
        Begin(1f, duration, FadeAction.IN);
    }

    public void Out(float duration, bool destroy) => Out(duration, -1f, destroy);

    /// <summary>A negative duration or power keeps the current one; 0 hides the graphic at once and destroys nothing.</summary>
    public void Out(float duration, float power, bool destroy)
    {
        RecordBaseAlpha();
        if (duration == 0f)
        {
            Alpha(0f);
            return;
        }
        if (power > 0f) fPower = power;
        isDestroy = destroy;
        Begin(0f, duration, FadeAction.OUT);
    }

    public bool IsAction() => m_action.Action != (int)FadeAction.NOTHING;

    public void SetCallback(CallBack? callBack, object? wParam, object? lParam)
    {
        if (callBack == null) return;
        if (endCallback == null)
        {
            endCallback = new tagCallBack(callBack, wParam, lParam);
            return;
        }
        endCallback.Set(callBack, wParam, lParam);
    }

    public void SetEnable(bool enable) => Enabled = enable;

    void RecordBaseAlpha()
    {
        if (isBaseAlpha) return;
        fBaseAlpha = Alpha();
        isBaseAlpha = true;
    }

    void Begin(float to, float duration, FadeAction action)
    {
        fFrom = Utility.Divide(Alpha(), fBaseAlpha);
        fTo = to;
        fTime = 0f;
        fSpeed = Transition.Speed(duration, fSpeed);
        m_action.SetAction(action);
        SetEnable(true);
    }

    protected override void Update()
    {
        if (!Transition.Advance(ref delay, ref fTime, Time.DeltaTime, fSpeed)) return;
        Alpha(fBaseAlpha * (fFrom + (fTo - fFrom) * Transition.Ease(fTime, fPower)));
        if (fTime >= 1f) Finish();
    }

    /// <summary>Settles before calling back, so a callback may start the next fade; a fade-out may destroy its object.</summary>
    void Finish()
    {
        bool destroy = m_action.Action == (int)FadeAction.OUT && isDestroy;
        Alpha(fTo * fBaseAlpha);
        m_action.SetAction(FadeAction.NOTHING);
        Transition.End(this, destroy ? EndAction.DESTROY : EndAction.NOTHING, endCallback);
    }
}
