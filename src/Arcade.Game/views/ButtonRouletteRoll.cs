namespace Arcade.Game;

/// <summary>The free-spin button of the prize wheel.</summary>
public class ButtonRouletteRoll : ButtonBehaviour
{
    protected override bool OnPush()
    {
        var view = GetComponentInParent<RouletteReward>(true);
        if (view == null) return false;
        view.Roll();
        return true;
    }
}
