namespace Arcade.Game;

/// <summary>The back-key order over the play canvas's views, and what the key does on the main screen.</summary>
public static class BackKey
{
    /// <summary>The last active view under the play canvas that the back key may close; none when there is none.</summary>
    public static IBackKeyView? TopmostView()
    {
        var canvas = Canvases.Main;
        if (canvas == null) return null;
        var node = canvas.Transform;
        if (node == null) return null;
        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (child == null || !child.Owner.ActiveSelf) continue;
            var view = child.Owner.GetComponent<IBackKeyView>();
            if (view != null) return view;
        }
        return null;
    }

    /// <summary>
    /// Offers the press to the topmost view; true when one took it. While the interface takes no input the
    /// view's buttons do nothing, and the back key keeps to them: the press is swallowed.
    /// </summary>
    public static bool CloseTopmostView()
    {
        var view = TopmostView();
        if (view == null) return false;
        if (InputState.isEnable) view.OnClickBackButton();
        return true;
    }

    /// <summary>On the main screen, waiting for the first tap, the back key asks before quitting.</summary>
    public static void OnMainScreen()
    {
        var main = ViewTabToStart.Get();
        if (main == null || !main.Owner.ActiveInHierarchy) return;
        QuitQuestion.ON();
    }
}
