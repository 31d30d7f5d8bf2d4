/*
 * Creates named scene objects with a collider already placed and sized, and returns the component
 * so a test can configure it further or reach the object through Owner. Trigger and Falling both
 * start from Box.
 */
namespace Arcade.Engine.Tests.Physics;

/// <summary>Builders for the small physics scenes of these tests.</summary>
public static class Shapes
{
    public static BoxCollider Box(string name, Vector3 position, Vector3? size = null, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Node.Position = position;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }

    public static SphereCollider Ball(string name, Vector3 position, float radius = 0.5f)
    {
        var o = new SceneObject(name);
        o.Node.Position = position;
        var ball = o.AddComponent<SphereCollider>();
        ball.Radius = radius;
        return ball;
    }

    /// <summary>
    /// Returns the body, not the collider. The box keeps the default size of 1, so a y of 0.5 rests
    /// it on a floor whose top is at 0.
    /// </summary>
    public static RigidBody3D Falling(string name, Vector3 position)
    {
        var box = Box(name, position);
        return box.Owner.AddComponent<RigidBody3D>();
    }

    public static BoxCollider Trigger(string name, Vector3 position, Vector3? size = null)
    {
        var box = Box(name, position, size);
        box.IsTrigger = true;
        return box;
    }
}
