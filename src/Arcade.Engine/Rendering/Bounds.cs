/*
 * Stores a box as its centre and half size, deriving the full size and corners on demand, so
 * moving Center moves both corners together.
 */
namespace Arcade.Engine;

/// <summary>An axis-aligned box in world space.</summary>
public struct Bounds
{
    public Vector3 Center;
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    public readonly Vector3 Size => Extents * 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// Points exactly on a face count as inside.
    /// </summary>
    public readonly bool Contains(Vector3 p)
        => p.x >= Min.x && p.x <= Max.x && p.y >= Min.y && p.y <= Max.y && p.z >= Min.z && p.z <= Max.z;

    /// <summary>Whether the two boxes overlap or touch.</summary>
    internal readonly bool Touches(in Bounds other)
    {
        // Boxes meet on an axis when their centres are no further apart than their half sizes
        // added: halves 1 and 2 touch at distance 3.
        Vector3 d = Center - other.Center, e = Extents + other.Extents;
        return MathF.Abs(d.x) <= e.x && MathF.Abs(d.y) <= e.y && MathF.Abs(d.z) <= e.z;
    }
}
