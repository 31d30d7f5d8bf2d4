namespace Arcade.Game;

/// <summary>Marks the body part the figure hangs from.</summary>
public class HipsBehaviour : JointBehaviour
{
}
