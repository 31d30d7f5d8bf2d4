namespace Arcade.Game;

/// <summary>A marker the framework's interface carries; it has no behaviour of its own.</summary>
public class NotificationManager : ScriptComponent
{
}
