namespace Arcade.Game;

/// <summary>Moves its object at a constant world velocity for as long as it is enabled.</summary>
public class MoveBehaviour : TransformBehaviour
{
    /// <summary>World units per second, on the scaled clock.</summary>
    public Vector3 vTranslate;

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        node.Position += vTranslate * Time.DeltaTime;
    }
}
