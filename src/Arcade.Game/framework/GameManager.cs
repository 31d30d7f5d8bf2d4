namespace Arcade.Game;

/// <summary>
/// Turns the back key (Escape) into a back action: the topmost open view takes it first; when none does, the
/// game's handler runs. Tells the game when the logo screen under it has ended, and is the one way to quit.
/// </summary>
public class GameManager : ScriptComponent
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The game's handler for the end of the logo screen.</summary>
    public static Action? EndLogoScreenAction { get; set; }

    /// <summary>The game's handler for a back press that no open view took.</summary>
    public static Action? BackButtonAction { get; set; }

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        EndLogoScreenAction = null;
        BackButtonAction = null;
    });

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        if (BackButtonAction == null) BackButtonAction = BackKey.OnMainScreen;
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

    /// <summary>An open notice first, then the topmost view, then the game's handler.</summary>
    public void OnClickBackButton()
    {
        var common = CommonUI.Instance;
        if (common != null && common.OnClickBackButton()) return;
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
