namespace Arcade.Engine;

/// <summary>
/// A capsule collider: a segment swept by a sphere, <see cref="Height"/> long end to end (caps included)
/// along the local axis <see cref="Direction"/> (0 x, 1 y, 2 z) around <see cref="Center"/>. The world radius
/// is the radius times the larger scale across the axis; the height scales with the axis. A height below the
/// diameter makes a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;
    int direction = 1;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            Changed();
        }
    }

    /// <summary>The local axis the capsule lies along: 0 x, 1 y, 2 z; other values are clamped into that range.</summary>
    public int Direction
    {
        get => direction;
        set
        {
            direction = Math.Clamp(value, 0, 2);
            Changed();
        }
    }

    internal override PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float along = MathF.Abs(scale[direction]);
        float across = MathF.Max(MathF.Abs(scale[(direction + 1) % 3]), MathF.Abs(scale[(direction + 2) % 3]));
        float r = MathF.Abs(radius) * across;
        float halfSegment = MathF.Max(MathF.Abs(height) * along * 0.5f - r, 0f);
        return PlacedShape.Capsule(center, rotation * AxisTurn(direction), r, halfSegment);
    }

    /// <summary>Turns the capsule's own y axis onto the chosen local axis.</summary>
    static Quaternion AxisTurn(int direction) => direction switch
    {
        0 => Quaternion.AngleAxis(-90f, Vector3.Forward),
        2 => Quaternion.AngleAxis(90f, Vector3.Right),
        _ => Quaternion.Identity,
    };
}
