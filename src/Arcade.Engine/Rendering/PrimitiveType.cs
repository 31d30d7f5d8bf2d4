/*
 * Lists basic shapes; all but Capsule share their name with a PrimitiveMesh member.
 */
namespace Arcade.Engine;

public enum PrimitiveType
{
    Cube,
    Sphere,
    Cylinder,
    Plane,
    Quad,
    Capsule,
}
