namespace Arcade.Game;

/// <summary>The question asked before quitting: yes quits, no or the back key closes it.</summary>
public class QuitQuestion : ViewBehaviour, IBackKeyView
{
    public const string TemplatePath = "QuitQuestion";
    public const string Body = "Would you like to quit the game?";

    public static QuitQuestion? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static QuitQuestion? Get() => current;

    public static string Head() => "Quit " + Arcade.Engine.Platform.ProductName + "?";

    public static void ON()
    {
        if (current != null) return;
        Canvases.Create(TemplatePath);
    }

    public void Yes() => GameManager.QuitApplication();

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
