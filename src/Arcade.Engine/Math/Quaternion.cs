/*
 * Represents rotations as four floats and converts them from and to angles, axes and directions.
 * The factories return unit quaternions up to rounding, and rotating a vector relies on that
 * length, since the operator does not normalise. Euler and EulerAngles work in double and must
 * agree on the turn order. Blending builds on Dot, Normalized and Lerp, and RotateTowards adds an
 * angle limit on top of SlerpUnclamped. A quaternion and its negation are the same rotation, so
 * blending and Angle allow for either sign.
 */
using System.Globalization;

namespace Arcade.Engine;

/// <summary>
/// A rotation. <c>a * b</c> applies b first, then a. Positive angles follow the left-hand rule;
/// <c>Euler(x, y, z)</c> rolls about Z first, then pitches about X, then yaws about Y.
/// </summary>
[Serializable]
public struct Quaternion : IEquatable<Quaternion>
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    /// <summary>
    /// Differs from a default value, whose w is 0; Normalized, Inverse and EulerAngles treat that
    /// zero quaternion as this one.
    /// </summary>
    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    /// <summary>
    /// Stores the sine and cosine of half the angle: 90° about Y gives (0, 0.7071, 0, 0.7071),
    /// which turns (0, 0, 1) into (1, 0, 0). An axis with no usable direction gives Identity.
    /// </summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.Normalized;
        if (n.SqrMagnitude < 1e-12f) return Identity;
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(half));
    }

    /// <summary>Composed in double and rounded once, so angles near a pole survive into the float rotation.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        // Converts degrees to radians and halves them in one factor.
        double half = Math.PI / 360.0;
        double sx = Math.Sin(x * half), cx = Math.Cos(x * half);
        double sy = Math.Sin(y * half), cy = Math.Cos(y * half);
        double sz = Math.Sin(z * half), cz = Math.Cos(z * half);
        // This is yaw times pitch; the result below multiplies it by roll on the right, which
        // makes roll act first.
        double ax = cy * sx, ay = sy * cx, az = -sy * sx, aw = cy * cx;
        return new Quaternion(
            (float)(ax * cz + ay * sz),
            (float)(ay * cz - ax * sz),
            (float)(aw * sz + az * cz),
            (float)(aw * cz - az * sz));
    }

    public static Quaternion Euler(Vector3 e) => Euler(e.x, e.y, e.z);

    /// <summary>
    /// Euler angles, each normalised to [0, 360). Worked in double: pitch comes from an arctangent of the
    /// sine against the cosine, which stays exact near ±90° where an arcsine loses it, and the pole (pitch
    /// within 1e-4° of ±90°) is told from that cosine.
    /// </summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            Matrix3x3(out double m00, out double m02, out double m10, out double m11, out double m12, out double m20, out double m22);
            // The row-1 entries are cos(pitch) times the sine and cosine of roll, so their length
            // is cos(pitch). It is never negative, which keeps pitch within ±90° before wrapping.
            double cosX = Math.Sqrt(m10 * m10 + m11 * m11);
            double ex = Math.Atan2(-m12, cosX);
            double ey, ez;
            if (cosX < 1.7e-6)
            {
                // At the pole, yaw and roll turn about the same axis and only their combination
                // can be recovered. Roll is set to 0 and yaw takes it all: Euler(90, 30, 10) reads
                // back as about (90, 20, 0).
                ez = 0.0;
                ey = Math.Atan2(-m20, m00);
            }
            else
            {
                ey = Math.Atan2(m02, m22);
                ez = Math.Atan2(m10, m11);
            }
            const double toDegrees = 180.0 / Math.PI;
            return new Vector3(Wrap360(ex * toDegrees), Wrap360(ey * toDegrees), Wrap360(ez * toDegrees));
        }
    }

    /// <summary>
    /// Fills only the matrix entries EulerAngles reads. It normalises first, so a scaled quaternion
    /// gives the same angles, and one of almost zero length is read as no rotation.
    /// </summary>
    readonly void Matrix3x3(out double m00, out double m02, out double m10, out double m11, out double m12, out double m20, out double m22)
    {
        double qx = x, qy = y, qz = z, qw = w;
        double n = Math.Sqrt(qx * qx + qy * qy + qz * qz + qw * qw);
        if (n < 1e-12) { qx = 0.0; qy = 0.0; qz = 0.0; qw = 1.0; n = 1.0; }
        qx /= n; qy /= n; qz /= n; qw /= n;
        m00 = 1.0 - 2.0 * (qy * qy + qz * qz);
        m02 = 2.0 * (qx * qz + qw * qy);
        m10 = 2.0 * (qx * qy + qw * qz);
        m11 = 1.0 - 2.0 * (qx * qx + qz * qz);
        m12 = 2.0 * (qy * qz - qw * qx);
        m20 = 2.0 * (qx * qz - qw * qy);
        m22 = 1.0 - 2.0 * (qx * qx + qy * qy);
    }

    static float Wrap360(double degrees)
    {
        double r = degrees % 360.0;
        // The remainder keeps the sign of its input, so -10 becomes 350.
        if (r < 0.0) r += 360.0;
        float f = (float)r;
        // Values just under 360, or rounded up to it by the float cast, become 0; otherwise tiny
        // negative noise would read as a full turn.
        return f >= 360f - 5e-5f ? 0f : f;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized;
        if (f.SqrMagnitude < 1e-12f) return Identity;
        // Forward is kept and up is only a hint: right is made perpendicular to both, then up is
        // rebuilt from forward and right.
        Vector3 r = Vector3.Cross(up, f);
        r = r.SqrMagnitude < 1e-12f ? FallbackRight(f) : r.Normalized;
        Vector3 u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    /// <summary>For an up parallel to forward: +X without its part along forward (world up decides when forward runs along X).</summary>
    static Vector3 FallbackRight(Vector3 f)
    {
        // Straight up (0, 1, 0) keeps (1, 0, 0) as its right. Forward along +X leaves nothing
        // here, and the cross product with up gives (0, 0, -1).
        Vector3 r = Vector3.Right - f * f.x;
        return r.SqrMagnitude > 1e-6f ? r.Normalized : Vector3.Cross(Vector3.Up, f).Normalized;
    }

    /// <summary>
    /// Expects perpendicular unit axes, used as matrix columns. Each branch takes the root for a
    /// component that is large enough to divide by. A half turn about Y has diagonal -1, 1, -1, so
    /// the trace is -1, the third branch gets s = 4, and the result is (0, 1, 0, 0).
    /// </summary>
    static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return Normalized(q);
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized, b = to.Normalized;
        float d = Vector3.Dot(a, b);
        if (d > 0.999999f) return Identity;
        if (d < -0.999999f)
        {
            // For opposite directions the cross product vanishes and gives no axis, so any
            // perpendicular one serves: X crossed with a, or up when a runs almost along X.
            Vector3 axis = Vector3.Cross(Vector3.Right, a);
            if (axis.SqrMagnitude < 1e-6f) axis = Vector3.Cross(Vector3.Up, a);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(a, b);
        // Sine of the angle along the axis with 1 + cosine as w points the same way as the
        // half-angle form, so normalising is enough and no trigonometry is needed.
        return Normalized(new Quaternion(c.x, c.y, c.z, 1f + d));
    }

    /// <summary>
    /// Dividing the conjugate by the squared length also inverts quaternions that are not of unit
    /// length.
    /// </summary>
    public static Quaternion Inverse(Quaternion q)
    {
        float n = Dot(q, q);
        return n < 1e-12f ? Identity : new Quaternion(-q.x / n, -q.y / n, -q.z / n, q.w / n);
    }

    public static Quaternion Normalized(Quaternion q)
    {
        float m = MathF.Sqrt(Dot(q, q));
        return m < 1e-12f ? Identity : new Quaternion(q.x / m, q.y / m, q.z / m, q.w / m);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    public static float Angle(Quaternion a, Quaternion b)
    {
        // Abs makes q and its negation count as equal, and Min keeps rounding from pushing Acos
        // out of its domain.
        float d = MathF.Min(MathF.Abs(Dot(Normalized(a), Normalized(b))), 1f);
        // The dot is the cosine of half the angle, hence the doubling. Angles below roughly 0.16°
        // are reported as 0.
        return d > 1f - 1e-6f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    /// <summary>Component-wise blend along the shortest arc, t clamped to 0..1, then normalised.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        t = Mathf.Clamp01(t);
        // Negating b keeps the rotation but picks the shorter way round.
        if (Dot(a, b) < 0f) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return Normalized(new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t));
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float d = Dot(a, b);
        if (d < 0f) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); d = -d; }
        // Almost equal rotations make the sine of theta close to zero, so the weights below would
        // lose precision.
        if (d > 0.9995f) return Lerp(a, b, t);
        float theta = MathF.Acos(d);
        float s = MathF.Sin(theta);
        // Halfway from Identity to 90° about Y, theta is 45° and both weights are 0.5412, which
        // gives y = 0.3827, a 45° turn.
        float wa = MathF.Sin((1f - t) * theta) / s, wb = MathF.Sin(t * theta) / s;
        return Normalized(new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // With 90° to go and a limit of 30, t is one third. An angle of 0 returns the target and
        // avoids the division.
        return angle < 1e-6f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y - a.x * b.z + a.y * b.w + a.z * b.x,
        a.w * b.z + a.x * b.y - a.y * b.x + a.z * b.w,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        float x2 = q.x * 2f, y2 = q.y * 2f, z2 = q.z * 2f;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Vector3(
            (1f - (yy + zz)) * v.x + (xy - wz) * v.y + (xz + wy) * v.z,
            (xy + wz) * v.x + (1f - (xx + zz)) * v.y + (yz - wx) * v.z,
            (xz - wy) * v.x + (yz + wx) * v.y + (1f - (xx + yy)) * v.z);
    }

    /// <summary>
    /// Tolerant, and meant for unit quaternions, whose dot is near 1 when they match. Equals is
    /// exact and goes with GetHashCode, so two values can be == yet be different dictionary keys.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString()
        => string.Format(CultureInfo.InvariantCulture, "({0:F5}, {1:F5}, {2:F5}, {3:F5})", x, y, z, w);
}
