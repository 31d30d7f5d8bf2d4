namespace Arcade.Game;

/// <summary>A placeholder component that interface scenes carry; it does nothing.</summary>
public class AppTrackingTransparency : ScriptComponent
{
}
