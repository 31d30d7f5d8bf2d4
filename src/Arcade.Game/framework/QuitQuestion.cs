namespace Arcade.Game;

/// <summary>The one question asked before quitting, from the back key or the common interface: yes quits, no or the back key closes it.</summary>
public class QuitQuestion : ViewBehaviour, IBackKeyView
{
    public const string TemplatePath = "QuitQuestion";
    public const string Body = CommonUI.exitBody;

    public static QuitQuestion? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static QuitQuestion? Get() => current;

    public static string Head() => CommonUI.ExitHead();

    public static void ON()
    {
        if (current != null) return;
        Canvases.Create(TemplatePath);
    }

    public void Yes() => CommonUI.OnClickExitOkButton();

    public void No() => Release();

    public void OnClickBackButton() => No();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
