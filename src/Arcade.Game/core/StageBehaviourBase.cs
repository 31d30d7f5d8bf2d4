namespace Arcade.Game;

/// <summary>
/// The referee of one attempt at a stage: resets the interface before the first frame, starts play on
/// <see cref="OnStart"/>, counts play time and score, and ends the attempt once with a clear or a failure.
/// </summary>
public class StageBehaviourBase : FrameworkBehaviour
{
    protected bool isReady;
    protected bool isPlay;
    protected bool isClear;
    protected bool isFailed;
    protected float fStartTime;
    protected float fPlayTime;
    protected int nScore;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        fStartTime = Time.ScaledTime;
    }

    protected override void Start()
    {
        if (PlayerController.current != null) PlayerController.current.Reset();
        var views = GameViews.current;
        if (views != null) views.ShowStart();
        if (TargetCounterBehaviour.current != null) TargetCounterBehaviour.current.Reset();
        ResetJoypad();
        if (views != null) views.RefreshLevels();
        Effects.ClearAll();
    }

    static void ResetJoypad()
    {
        var joypad = JoypadBehaviour.current;
        if (joypad == null) return;
        joypad.Reset();
        joypad.Active();
    }

    protected override void Update()
    {
        if (IsPlay()) fPlayTime += Time.DeltaTime;
    }

    public virtual void NoteComplete() { }

    public virtual void Reset() { }

    /// <summary>Ends the attempt with a clear; the clear view opens after the delay. Refused once the attempt has ended.</summary>
    public virtual bool Clear(float delay) => End(true, delay);

    /// <summary>Ends the attempt with a failure; the failed view opens after the delay. Refused once the attempt has ended.</summary>
    public virtual bool Failed(float delay) => End(false, delay);

    /// <summary>An ending passes while waiting for the tap as well as during play, and only once.</summary>
    bool End(bool clear, float delay)
    {
        if (!IsPlay() && IsComplete()) return false;
        var views = GameViews.current;
        if (views != null && clear) views.OpenClear(delay);
        if (views != null && !clear) views.OpenFailed(delay);
        isPlay = false;
        isClear = clear;
        isFailed = !clear;
        return true;
    }

    /// <summary>Starts play; false when play is already running or the attempt has ended (an ending is final).</summary>
    public virtual bool OnStart()
    {
        if (IsPlay() || IsComplete()) return false;
        var views = GameViews.current;
        if (views != null) views.ShowPlay();
        isPlay = true;
        var hosts = HostBehaviour.hosts;
        for (int i = 0; i < hosts.Count; i++) if (hosts[i] != null) hosts[i].OnStart();
        if (PlayerController.current != null) PlayerController.current.OnStart();
        if (views != null) views.PlayStarted();
        return true;
    }

    public virtual void OnClear()
    {
        OnEnd();
        if (PlayerBehaviour.current != null) PlayerBehaviour.current.OnClear();
    }

    public virtual void OnFailed() => OnEnd();

    protected virtual void OnEnd()
    {
        if (JoypadBehaviour.current != null) JoypadBehaviour.current.Inactive();
    }

    public virtual void Startup() { }

    public virtual void Ready() => isReady = true;

    public virtual void Play() => OnStart();

    public virtual bool IsReady() => isReady;

    public virtual bool IsPlay() => isPlay && !isClear && !isFailed;

    public virtual bool IsClear() => isClear;

    public virtual bool IsFailed() => isFailed;

    public virtual bool IsComplete() => isClear || isFailed;

    public virtual void Score(int points) => nScore += points;

    public virtual int GetScore() => nScore;

    public float GetTime() => fPlayTime;

    /// <summary>Seconds since the stage object was created.</summary>
    public float Since() => Time.ScaledTime - fStartTime;
}
