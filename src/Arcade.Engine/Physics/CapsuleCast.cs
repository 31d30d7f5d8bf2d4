namespace Arcade.Engine;

/// <summary>A ray against a capsule: the nearest entry into its side or either end cap; a ray that starts inside never hits.</summary>
internal static class CapsuleCast
{
    public static bool Raycast(in PlacedShape capsule, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Vector3 a = capsule.Center - capsule.HalfAxis, b = capsule.Center + capsule.HalfAxis;
        float r = capsule.Radius;
        if ((origin - SegmentMath.Closest(a, b, origin)).SqrMagnitude <= r * r) return false;
        float best = float.PositiveInfinity;
        Side(a, b, r, origin, direction, ref best);
        Cap(a, r, origin, direction, ref best);
        Cap(b, r, origin, direction, ref best);
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        Vector3 point = origin + direction * best;
        normal = (point - SegmentMath.Closest(a, b, point)).Normalized;
        return true;
    }

    /// <summary>The cylinder between the caps: solves for the ray's distance r from the axis, kept where it falls between the ends.</summary>
    static void Side(Vector3 a, Vector3 b, float r, Vector3 origin, Vector3 direction, ref float best)
    {
        Vector3 axis = b - a;
        float length = axis.Magnitude;
        if (length < 1e-6f) return;
        Vector3 n = axis / length;
        Vector3 m = origin - a;
        Vector3 dPerp = direction - n * Vector3.Dot(direction, n);
        Vector3 mPerp = m - n * Vector3.Dot(m, n);
        float qa = dPerp.SqrMagnitude;
        if (qa < 1e-12f) return;
        float qb = Vector3.Dot(mPerp, dPerp);
        float qc = mPerp.SqrMagnitude - r * r;
        float disc = qb * qb - qa * qc;
        if (disc < 0f) return;
        float t = (-qb - MathF.Sqrt(disc)) / qa;
        if (t < 0f || t >= best) return;
        float along = Vector3.Dot(m + direction * t, n);
        if (along >= 0f && along <= length) best = t;
    }

    static void Cap(Vector3 c, float r, Vector3 origin, Vector3 direction, ref float best)
    {
        Vector3 m = origin - c;
        float b = Vector3.Dot(m, direction);
        float disc = b * b - (m.SqrMagnitude - r * r);
        if (disc < 0f) return;
        float t = -b - MathF.Sqrt(disc);
        if (t >= 0f && t < best) best = t;
    }
}
