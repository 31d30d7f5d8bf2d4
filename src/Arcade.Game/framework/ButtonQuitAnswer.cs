/*
 * Passes a press to the quit view above it as yes or no, and reports false when there is none.
 */
namespace Arcade.Game;

/// <summary>One answer of the quit question.</summary>
public class ButtonQuitAnswer : ButtonBehaviour
{
    public bool yes;

    protected override bool OnPush()
    {
        var view = GetComponentInParent<QuitQuestion>(true);
        if (view == null) return false;
        if (yes) view.Yes();
        else view.No();
        return true;
    }
}
