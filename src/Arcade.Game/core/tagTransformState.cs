/*
 * Copies a node's position and rotation so that IsSame can later compare them within small
 * tolerances.
 */
namespace Arcade.Game;

/// <summary>A saved world pose, to tell whether an object has moved since.</summary>
public class tagTransformState
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public tagTransformState() { }

    public tagTransformState(Transform? node) => Set(node);

    public void Set(Transform? node)
    {
        if (node == null) return;
        position = node.Position;
        rotation = node.Rotation;
    }

    public bool IsSame(Transform? node)
    {
        if (node == null) return false;
        // The distance is squared, so moves under 0.00001 units, and turns under about 0.16
        // degrees, still count as the same.
        return (node.Position - position).SqrMagnitude < 1e-10f && Quaternion.Dot(node.Rotation, rotation) > 0.999999f;
    }
}
