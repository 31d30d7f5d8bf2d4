namespace Arcade.Engine;

/// <summary>A sphere collider; its world radius is <see cref="Radius"/> times the largest absolute world-scale component.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    internal override PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float largest = MathF.Max(MathF.Abs(scale.x), MathF.Max(MathF.Abs(scale.y), MathF.Abs(scale.z)));
        return PlacedShape.Sphere(center, rotation, radius * largest);
    }
}
