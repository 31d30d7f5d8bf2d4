namespace Arcade.Game;

/// <summary>The loader of the start-up scene.</summary>
public class Loader : LoaderBase
{
}
