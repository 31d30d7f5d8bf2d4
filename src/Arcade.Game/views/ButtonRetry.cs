namespace Arcade.Game;

/// <summary>Closes the failed view and leaves the stage as it is.</summary>
public class ButtonRetry : ButtonBehaviour
{
    protected override bool OnPush()
    {
        ViewFailed.OFF();
        return true;
    }
}
