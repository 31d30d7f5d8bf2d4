namespace Arcade.Game;

/// <summary>The configuration view's "MUSIC & COMMUNITY" button: opens the framework's settings screen over it.</summary>
public class ButtonSettingsScreen : ButtonBehaviour
{
    protected override bool OnPush() => CommonUI.ShowScreen<SettingsScreen>() != null;
}
