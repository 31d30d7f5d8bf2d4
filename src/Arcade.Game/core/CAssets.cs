namespace Arcade.Game;

/// <summary>The weapon catalogue on the application object.</summary>
public class CAssets : ScriptComponent
{
}
