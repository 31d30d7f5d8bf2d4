namespace Arcade.Game;

/// <summary>The collect button of the offline reward.</summary>
public class ButtonOfflinePick : ButtonBehaviour
{
    protected override bool OnPush()
    {
        var view = GetComponentInParent<OfflineReward>(true);
        if (view == null) return false;
        view.Pick();
        return true;
    }
}
