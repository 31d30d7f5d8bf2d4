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
        ViewClear.OFF();
        ViewFailed.OFF();
        ViewFinish.OFF();
        // Play start hid these; every stage waits for its tap the way the first one did.
        ViewTabToStart.ON();
        TabToStartBehaviour.Active();
        Wallet.ON();
        InterfaceEventListener.Play(false);
        InterfaceEventListener.Main(true);
        InterfaceEventListener.Level(true);
        InterfaceEventListener.Score(0);
        if (TargetCounterBehaviour.current != null) TargetCounterBehaviour.current.Reset();
        ResetJoypad();
        var levels = StageLevel.Levels;
        for (int i = 0; i < levels.Count; i++) if (levels[i] != null) levels[i].Refresh();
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
    public virtual bool Clear(float delay)
    {
        if (!IsPlay() && IsComplete()) return false;
        ViewClear.ON(delay);
        isPlay = false;
        isClear = true;
        return true;
    }

    /// <summary>Ends the attempt with a failure; the failed view opens after the delay. Refused once the attempt has ended.</summary>
    public virtual bool Failed(float delay)
    {
        if (!IsPlay() && IsComplete()) return false;
        ViewFailed.ON(delay);
        isFailed = true;
        isPlay = false;
        return true;
    }

    /// <summary>Starts play; false when play is already running.</summary>
    public virtual bool OnStart()
    {
        if (IsPlay()) return false;
        ViewTabToStart.OFF();
        InterfaceEventListener.Main(false);
        InterfaceEventListener.Level(false);
        InterfaceEventListener.Play(true);
        Wallet.OFF();
        isPlay = true;
        var hosts = HostBehaviour.hosts;
        for (int i = 0; i < hosts.Count; i++) if (hosts[i] != null) hosts[i].OnStart();
        if (PlayerController.current != null) PlayerController.current.OnStart();
        if (PlayRankingBehaviour.current != null) PlayRankingBehaviour.current.Reset();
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
