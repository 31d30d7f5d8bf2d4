namespace Arcade.Engine;

/// <summary>A box collider: <see cref="Size"/> in the object's local units around <see cref="Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override Vector3 LocalCenter => Center;

    internal override PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
        => PlacedShape.Box(center, rotation, Vector3.Scale(Size, scale) * 0.5f);
}
