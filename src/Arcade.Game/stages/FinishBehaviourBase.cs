namespace Arcade.Game;

/// <summary>The end of a race track; its world x is the distance race progress is measured against.</summary>
public class FinishBehaviourBase : TransformBehaviour
{
    /// <summary>The runner has crossed the line; nothing follows from it.</summary>
    public virtual void ON() { }

    public Vector3 GetPosition() => Transform == null ? Vector3.Zero : Transform.Position;
}
