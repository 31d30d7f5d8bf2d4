using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>
/// Makes a collider's shape for the simulation. A shape centred on its body and not turned is the plain
/// primitive, which the simulation tests fastest; any other is wrapped with its offset and turn.
/// </summary>
internal static class ColliderShapes
{
    public static IColliderShape Create(Collider collider, in PlacedShape placed)
    {
        bool centred = placed.Center.Equals(Vector3.Zero) && placed.Rotation.Equals(Quaternion.Identity);
        if (centred) return Plain(collider, placed);
        RigidBodyShape inner = placed.Kind switch
        {
            ShapeKind.Box => new BoxShape(JitterConvert.ToJitter(placed.HalfExtents * 2f)),
            ShapeKind.Sphere => new SphereShape(placed.Radius),
            _ => new CapsuleShape(placed.Radius, placed.HalfExtents.y * 2f),
        };
        JMatrix rotation = JMatrix.CreateFromQuaternion(JitterConvert.ToJitter(placed.Rotation));
        return new ColliderTransformedShape(collider, inner, JitterConvert.ToJitter(placed.Center), rotation);
    }

    static IColliderShape Plain(Collider collider, in PlacedShape placed) => placed.Kind switch
    {
        ShapeKind.Box => new ColliderBoxShape(collider, JitterConvert.ToJitter(placed.HalfExtents * 2f)),
        ShapeKind.Sphere => new ColliderSphereShape(collider, placed.Radius),
        _ => new ColliderCapsuleShape(collider, placed.Radius, placed.HalfExtents.y * 2f),
    };
}
