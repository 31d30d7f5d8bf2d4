using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Arcade.Engine;

/// <summary>A collider's solid shape in the simulated world, placed in its host body's frame; it knows its collider for the contact filter.</summary>
internal sealed class ColliderShape : TransformedShape
{
    ColliderShape(Collider collider, RigidBodyShape inner, JVector translation, JMatrix rotation)
        : base(inner, translation, rotation)
    {
        Collider = collider;
    }

    public Collider Collider { get; }

    public static ColliderShape Create(Collider collider, in PlacedShape placed)
    {
        RigidBodyShape inner = placed.Kind switch
        {
            ShapeKind.Box => new BoxShape(JitterConvert.ToJitter(placed.HalfExtents * 2f)),
            ShapeKind.Sphere => new SphereShape(placed.Radius),
            _ => new CapsuleShape(placed.Radius, placed.HalfExtents.y * 2f),
        };
        JMatrix rotation = JMatrix.CreateFromQuaternion(JitterConvert.ToJitter(placed.Rotation));
        return new ColliderShape(collider, inner, JitterConvert.ToJitter(placed.Center), rotation);
    }
}
