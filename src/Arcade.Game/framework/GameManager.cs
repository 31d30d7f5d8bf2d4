using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Turns the back key (Escape) into a back action: an open framework screen or notice takes it first, then
/// the topmost open view, then the game's handler. Tells the game when the logo screen under it has ended,
/// pauses the game clock, runs routines for objects that may be switched off, and is the one way to quit.
/// </summary>
public class GameManager : ScriptComponent
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The game's handler for the end of the logo screen.</summary>
    public static Action? EndLogoScreenAction { get; set; }

    /// <summary>The game's handler for a back press that no open view took.</summary>
    public static Action? BackButtonAction { get; set; }

    /// <summary>False at every start; nothing in the game sets it.</summary>
    public static bool PlayedTodayGame { get; set; }

    static bool pause;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        EndLogoScreenAction = null;
        BackButtonAction = null;
        PlayedTodayGame = false;
        pause = false;
    });

    public CommonUI? commonUI;

    /// <summary>Stops the game clock while set and runs it at normal speed when cleared, whatever its speed was before.</summary>
    public static bool Pause
    {
        get => pause;
        set
        {
            pause = value;
            Time.TimeScale = value ? 0f : 1f;
        }
    }

    /// <summary>Called once as the game loads: quitting is never refused.</summary>
    public static void RunOnStart()
    {
        Application.WantsToQuit -= WantsToQuit;
        Application.WantsToQuit += WantsToQuit;
    }

    public static bool WantsToQuit() => true;

    /// <summary>Runs the routine on the manager, which lives for the whole run; none, with a warning, without a manager.</summary>
    public static Routine? StartStaticRoutine(IEnumerator routine)
    {
        if (Instance == null)
        {
            Log.Warning("No game manager to run a routine on");
            return null;
        }
        return Instance.StartRoutine(routine);
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        PlayedTodayGame = false;
        if (BackButtonAction == null) BackButtonAction = BackKey.OnMainScreen;
        commonUI = GetComponentInChildren<CommonUI>(true);
        var logo = GetComponentInChildren<LogoScreen>(true);
        if (logo != null) logo.DeactivateAction += EndLogoScreen;
    }

    public void EndLogoScreen()
    {
        SoundManager.RestoreSoundState();
        var action = EndLogoScreenAction;
        if (action != null) action();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) OnClickBackButton();
    }

    /// <summary>An open notice or framework screen first, then the topmost view, then the game's handler.</summary>
    public void OnClickBackButton()
    {
        if (commonUI != null && commonUI.OnClickBackButton()) return;
        if (BackKey.CloseTopmostView()) return;
        var action = BackButtonAction;
        if (action != null) action();
    }

    public static void QuitApplication() => Application.Quit();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
