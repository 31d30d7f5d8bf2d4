namespace Arcade.Engine;

/// <summary>A sphere collider; its world radius is <see cref="Radius"/> times the largest absolute world-scale component.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center;
    public float Radius = 0.5f;

    internal override Vector3 LocalCenter => Center;

    internal override PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float largest = MathF.Max(MathF.Abs(scale.x), MathF.Max(MathF.Abs(scale.y), MathF.Abs(scale.z)));
        return PlacedShape.Sphere(center, rotation, Radius * largest);
    }
}
