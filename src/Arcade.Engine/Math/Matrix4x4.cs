/*
 * Builds, applies, combines and inverts 4×4 transforms. TRS makes the matrix, and the Multiply
 * methods apply it to points or directions. Inversion and products go through System.Numerics,
 * transposing on the way in and back on the way out. A default value is all zeros, not Identity.
 */
namespace Arcade.Engine;

/// <summary>A 4×4 matrix acting on column vectors: <c>m * p</c>; mRC is row R, column C.</summary>
[Serializable]
public struct Matrix4x4
{
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static Matrix4x4 Identity => new() { m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f };

    /// <summary>
    /// Applies scale, then rotation, then translation: the first three columns are the rotated,
    /// scaled axes and the fourth is the offset.
    /// </summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion r, Vector3 s)
    {
        Vector3 x = r * new Vector3(s.x, 0f, 0f);
        Vector3 y = r * new Vector3(0f, s.y, 0f);
        Vector3 z = r * new Vector3(0f, 0f, s.z);
        return new Matrix4x4
        {
            m00 = x.x, m01 = y.x, m02 = z.x, m03 = t.x,
            m10 = x.y, m11 = y.y, m12 = z.y, m13 = t.y,
            m20 = x.z, m21 = y.z, m22 = z.z, m23 = t.z,
            m33 = 1f,
        };
    }

    /// <summary>
    /// Ignores the bottom row, so it suits matrices such as those from TRS, where that row is 0, 0,
    /// 0, 1.
    /// </summary>
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        float w = m30 * p.x + m31 * p.y + m32 * p.z + m33;
        Vector3 r = MultiplyPoint3x4(p);
        // The divide matters for perspective matrices; w of 1 needs none, and w of 0 returns the
        // undivided point.
        return w == 0f || w == 1f ? r : r / w;
    }

    /// <summary>
    /// Leaves out the fourth column, so translation does not move a direction.
    /// </summary>
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    public readonly Matrix4x4 Inverse
    {
        get
        {
            System.Numerics.Matrix4x4.Invert(ToNumerics(), out var inv);
            return FromNumerics(inv);
        }
    }

    // System.Numerics stores row vectors (p * M), so its matrix is our transpose.
    internal readonly System.Numerics.Matrix4x4 ToNumerics() => new(
        m00, m10, m20, m30,
        m01, m11, m21, m31,
        m02, m12, m22, m32,
        m03, m13, m23, m33);

    internal static Matrix4x4 FromNumerics(System.Numerics.Matrix4x4 n) => new()
    {
        m00 = n.M11, m10 = n.M12, m20 = n.M13, m30 = n.M14,
        m01 = n.M21, m11 = n.M22, m21 = n.M23, m31 = n.M24,
        m02 = n.M31, m12 = n.M32, m22 = n.M33, m32 = n.M34,
        m03 = n.M41, m13 = n.M42, m23 = n.M43, m33 = n.M44,
    };

    /// <summary>
    /// Transposing reverses a product, so the operands are swapped to keep the meaning here: the
    /// result applies b first, then a.
    /// </summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b)
        => FromNumerics(b.ToNumerics() * a.ToNumerics());
}
