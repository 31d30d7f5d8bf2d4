namespace Arcade.Game;

/// <summary>An invisible handle in world space that can be switched off and on.</summary>
public class HelperBehaviourBase : TransformBehaviour
{
    public virtual void OFF() => Enabled = false;

    public virtual void ON() => Enabled = true;

    public Vector3 GetPosition() => Node.Position;
}
