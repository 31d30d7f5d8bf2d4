namespace Arcade.Game;

/// <summary>
/// Keeps its object level on screen while its parent turns: labels on the prize wheel stay readable, and
/// texts are laid out unturned, so a turned text box would draw away from where it belongs.
/// </summary>
public class UprightBehaviour : TransformBehaviour
{
    protected override void LateUpdate()
    {
        var node = Transform;
        if (node == null) return;
        node.Rotation = Quaternion.Identity;
    }
}
