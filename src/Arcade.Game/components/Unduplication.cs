namespace Arcade.Game;

/// <summary>A marker with no behaviour of its own.</summary>
public class Unduplication : ScriptComponent
{
}
