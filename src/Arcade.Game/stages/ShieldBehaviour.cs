namespace Arcade.Game;

/// <summary>Marks where a host's shield sits; bounces show their effect there.</summary>
public class ShieldBehaviour : TransformBehaviour
{
}
