namespace Arcade.Game;

/// <summary>
/// A notice or a confirmation: an optional head and body, an ok button and, when asked for, a no button.
/// Either button closes it before its callback runs; the back key reaches it through the common interface.
/// </summary>
public class CautionScreen : BaseScreen
{
    public RichLabel? head;
    public RichLabel? body;
    public SceneObject? noButton;
    public Action? okButtonCallback;
    public Action? noButtonCallback;

    public bool Active => Owner.ActiveInHierarchy;

    public override void Init() { }

    /// <summary>A notice opens only through one of its forms with texts or callbacks.</summary>
    public override void Show() { }

    /// <summary>The common interface presses ok on the back key instead.</summary>
    public override void OnClickBackButton() { }

    /// <summary>Labels shown exactly when a text is given; the no button exactly when asked for.</summary>
    public void Show(string? headText, string? bodyText, Action? ok = null, Action? no = null, bool showNoButton = false)
    {
        SetText(head, headText);
        SetText(body, bodyText);
        if (noButton != null) noButton.SetActive(showNoButton);
        Show(ok, no);
    }

    /// <summary>Keeps the texts and buttons the last full call set.</summary>
    public void Show(Action? ok, Action? no = null)
    {
        okButtonCallback = ok;
        noButtonCallback = no;
        Utility.Active(Owner);
    }

    static void SetText(RichLabel? label, string? text)
    {
        if (label == null) return;
        label.Owner.SetActive(text != null);
        if (text != null) label.Text = text;
    }

    public void OnClickOkButton()
    {
        Utility.Inactive(Owner);
        var callback = okButtonCallback;
        if (callback != null) callback();
    }

    public void OnClickNoButton()
    {
        Utility.Inactive(Owner);
        var callback = noButtonCallback;
        if (callback != null) callback();
    }
}
