namespace Arcade.Engine;

/// <summary>A box collider: <see cref="Size"/> in the object's local units around <see cref="Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Changed();
        }
    }

    internal override PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
        => PlacedShape.Box(center, rotation, Vector3.Scale(size, scale) * 0.5f);
}
