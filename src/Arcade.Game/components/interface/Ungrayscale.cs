namespace Arcade.Game;

/// <summary>Marks a graphic that keeps its own material when its button greys out.</summary>
public class Ungrayscale : ScriptComponent
{
}
