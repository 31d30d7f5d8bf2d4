using System.Collections;

namespace Arcade.Game;

/// <summary>
/// The application object's root behaviour: finds the game services among its active descendants once,
/// publishes itself in <see cref="This"/> and runs the start-up routine once.
/// </summary>
public class ApplicationBehaviourBase : ScriptComponent
{
    public static ApplicationBehaviour? This;
    static readonly RunState.Token reset = RunState.Register(static () => This = null);

    public bool isStarted;
    public CGame? Game;
    public CMessageQueue? MessageQueue;
    public CSound? Sound;
    public CPhase? Phase;
    public CTime? Time;

    /// <summary>True once an application behaviour exists; the static fronts do nothing before.</summary>
    public static bool IsStartup => This != null;

    public static ApplicationBehaviour? Get() => This;

    /// <summary>Calls the callback once the operation has completed; nothing happens without an operation.</summary>
    public void Wait(AsyncOperation? operation, CallBack? callBack, object? wParam, object? lParam)
    {
        if (operation == null) return;
        StartRoutine(Wait_(operation, callBack, wParam, lParam));
    }

    static IEnumerator Wait_(AsyncOperation operation, CallBack? callBack, object? wParam, object? lParam)
    {
        yield return operation;
        if (callBack != null) callBack(wParam, lParam);
    }

    /// <summary>Starts the first stage (or the challenge) and the game's own start-up, once.</summary>
    public virtual void funcStartup(object? wParam, object? lParam)
    {
        if (isStarted) return;
        isStarted = true;
        if (Game == null) return;
        if (GameBehaviour.nMode == GameMode.CHALLENGE) Game.ChallengeLoad(-1);
        else Game.StageLoad();
        Game.Startup();
    }

    protected override void Awake()
    {
        This = this as ApplicationBehaviour;
        Game = Owner.GetComponentInChildren<CGame>();
        MessageQueue = Owner.GetComponentInChildren<CMessageQueue>();
        Sound = Owner.GetComponentInChildren<CSound>();
        Phase = Owner.GetComponentInChildren<CPhase>();
        Time = Owner.GetComponentInChildren<CTime>();
    }
}
