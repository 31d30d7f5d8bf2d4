/*
 * Finds its mesh through the object's MeshFilter, looked up once and again after that filter is
 * destroyed, and derives a world-aligned box from it.
 */
namespace Arcade.Engine;

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> on the same object with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized] MeshFilter? filter;

    internal Mesh? Mesh
    {
        get
        {
            if (filter is null || filter.isDestroyed) filter = Owner.GetComponent<MeshFilter>();
            return filter is null ? null : filter.Mesh;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var mesh = Mesh;
            Transform t = Node;
            if (mesh is null) return new Bounds(t.Position, Vector3.Zero);
            Matrix4x4 m = t.LocalToWorldMatrix;
            Vector3 e = mesh.HalfExtents;
            // Absolute values add up each local axis's reach, so rotation cannot cancel it: a unit
            // cube turned 45 degrees about y reaches 0.354 + 0.354 = 0.707 along x.
            Vector3 ext = new(
                MathF.Abs(m.m00) * e.x + MathF.Abs(m.m01) * e.y + MathF.Abs(m.m02) * e.z,
                MathF.Abs(m.m10) * e.x + MathF.Abs(m.m11) * e.y + MathF.Abs(m.m12) * e.z,
                MathF.Abs(m.m20) * e.x + MathF.Abs(m.m21) * e.y + MathF.Abs(m.m22) * e.z);
            return new Bounds(new Vector3(m.m03, m.m13, m.m23), ext * 2f);
        }
    }
}
