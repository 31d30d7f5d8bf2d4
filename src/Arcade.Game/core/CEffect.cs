namespace Arcade.Game;

/// <summary>An empty service slot on the application object.</summary>
public class CEffect : FrameworkBehaviour
{
}
