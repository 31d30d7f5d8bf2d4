namespace Arcade.Game;

/// <summary>The claim button of the weekly reward.</summary>
public class ButtonWeeklyClaim : ButtonBehaviour
{
    protected override bool OnPush()
    {
        var view = GetComponentInParent<WeeklyReward>(true);
        if (view == null) return false;
        view.Claim();
        return true;
    }
}
