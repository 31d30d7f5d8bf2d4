namespace Arcade.Game;

/// <summary>
/// A framework screen that its host shows and hides by type: showing activates its object, hiding
/// deactivates it, and either then tells whoever listens. The back key reaches it through its host.
/// </summary>
public abstract class BaseScreen : ScriptComponent
{
    public Action? ShowAction;
    public Action? HideAction;

    /// <summary>The screen's state before it is first shown; the host calls it once, then hides the screen.</summary>
    public abstract void Init();

    public virtual void Show()
    {
        Utility.Active(Owner);
        var action = ShowAction;
        if (action != null) action();
    }

    public virtual void Hide()
    {
        Utility.Inactive(Owner);
        var action = HideAction;
        if (action != null) action();
    }

    public abstract void OnClickBackButton();
}
