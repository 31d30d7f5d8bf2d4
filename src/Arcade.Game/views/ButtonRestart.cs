namespace Arcade.Game;

/// <summary>Closes the failed view and loads the same stage again. Acts once.</summary>
public class ButtonRestart : ButtonBehaviour
{
    protected override bool OnPush()
    {
        if (!Enabled) return false;
        ViewFailed.OFF();
        var application = ApplicationBehaviourBase.This;
        if (application != null && application.Game != null) application.Game.StageRestart(true);
        Enabled = false;
        return true;
    }
}
