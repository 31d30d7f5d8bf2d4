namespace Arcade.Game;

/// <summary>
/// Claims the roulette's value: the coins leave from the button, the view stops taking presses and the next
/// stage loads two seconds later. Refused once claimed, once the view's other way on was taken, and when
/// this stage's roulette already paid before a restart.
/// </summary>
public class FinishRouletteButton : ButtonBehaviour
{
    public const float NextStageDelay = 2f;
    public const string ClaimSound = "Sounds/Claim";

    /// <summary>The way on without the roulette, hidden once the claim is made.</summary>
    public SceneObject? m_skip;

    protected override bool OnPush()
    {
        var view = Host();
        var roulette = FinishRoulette.Get();
        if (!Enabled || view == null || !view.Enabled || roulette == null) return false;
        var node = Transform;
        roulette.Take(node == null ? Vector3.Zero : node.Position);
        Messenger.Post(ViewFinish.funcNextStage, NextStageDelay);
        view.Enabled = false;
        Enabled = false;
        Utility.Inactive(m_skip);
        Sounds.Play(ClaimSound);
        return true;
    }

    /// <summary>The result view the roulette sits on: the finish view when one is open, otherwise the clear view.</summary>
    static ViewBehaviour? Host()
    {
        var finish = ViewFinish.Get();
        if (finish != null) return finish;
        return ViewClear.Get();
    }
}
