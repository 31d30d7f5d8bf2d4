namespace Arcade.Game;

/// <summary>The spin-again button of the prize wheel: no advertisement stands behind it, so it spins again every time.</summary>
public class ButtonRouletteRewardAd : ButtonBehaviour
{
    protected override bool OnPush()
    {
        var view = GetComponentInParent<RouletteReward>(true);
        if (view != null) view.SpinAgain();
        return true;
    }
}
