namespace Arcade.Game;

/// <summary>The gear button of the main screen: opens the configuration view.</summary>
public class ButtonConfig : ButtonBehaviour
{
    protected override bool OnPush()
    {
        ViewConfig.ON();
        return true;
    }
}
