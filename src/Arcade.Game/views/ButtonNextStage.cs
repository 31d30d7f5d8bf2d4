namespace Arcade.Game;

/// <summary>
/// Goes on to the next stage: at once, or shortly after the press when a finish view is open. Acts once, and
/// not after the clear view's roulette has been claimed.
/// </summary>
public class ButtonNextStage : ButtonBehaviour
{
    protected override bool OnPush()
    {
        var finish = ViewFinish.Get();
        var clear = ViewClear.Get();
        if (!Enabled || (finish != null && !finish.Enabled) || (clear != null && !clear.Enabled)) return false;
        if (finish != null) finish.NextStageLater();
        else ViewFinish.NextStage();
        // The clear view's roulette refuses its claim once the stage has been left without it.
        if (clear != null) clear.Enabled = false;
        Enabled = false;
        return true;
    }
}
