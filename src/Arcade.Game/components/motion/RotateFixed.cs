namespace Arcade.Game;

/// <summary>Keeps its object's world orientation from before the first frame, whatever its parent does.</summary>
public class RotateFixed : TransformBehaviour
{
    public Quaternion qRotation = Quaternion.Identity;

    protected override void Start()
    {
        var node = Transform;
        if (node == null) return;
        qRotation = node.Rotation;
    }

    protected override void LateUpdate()
    {
        var node = Transform;
        if (node == null) return;
        node.Rotation = qRotation;
    }
}
