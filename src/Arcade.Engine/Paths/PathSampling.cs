namespace Arcade.Engine;

/// <summary>Turns world-space control points into the vertices of a path: the points themselves, or samples of a smooth curve.</summary>
internal static class PathSampling
{
    /// <summary>A third of a segment's length: collinear points give a straight, evenly parametrised curve.</summary>
    const float HandleShare = 1f / 3f;
    const int LengthEstimateSteps = 10;

    /// <summary>Drops points that repeat the one before (and, closed, a last point on the first), so no segment has zero length.</summary>
    public static void Distinct(List<Vector3> points, bool closed)
    {
        int kept = 0;
        for (int i = 0; i < points.Count; i++)
        {
            if (kept > 0 && (points[i] - points[kept - 1]).SqrMagnitude < 1e-12f) continue;
            points[kept++] = points[i];
        }
        if (closed && kept > 1 && (points[kept - 1] - points[0]).SqrMagnitude < 1e-12f) kept--;
        points.RemoveRange(kept, points.Count - kept);
    }

    public static void Polyline(List<Vector3> points, bool closed, List<Vector3> vertices)
    {
        vertices.AddRange(points);
        if (closed && points.Count > 1) vertices.Add(points[0]);
    }

    public static void Smooth(List<Vector3> points, bool closed, float spacing, List<Vector3> vertices)
    {
        int n = points.Count;
        if (n < 2)
        {
            vertices.AddRange(points);
            return;
        }
        bool loop = closed && n > 2;
        int segments = loop ? n : n - 1;
        vertices.Add(points[0]);
        for (int i = 0; i < segments; i++)
        {
            Vector3 a = points[i], b = points[(i + 1) % n];
            float handle = Vector3.Distance(a, b) * HandleShare;
            Vector3 c1 = a + Tangent(points, i, loop) * handle;
            Vector3 c2 = b - Tangent(points, (i + 1) % n, loop) * handle;
            AddSamples(a, c1, c2, b, spacing, vertices);
        }
        if (closed && n == 2) vertices.Add(points[0]);
    }

    /// <summary>The curve's direction at a point: along next − previous, or towards the only neighbour at an open end.</summary>
    static Vector3 Tangent(List<Vector3> points, int i, bool loop)
    {
        int n = points.Count;
        int prev = i - 1, next = i + 1;
        if (loop)
        {
            prev = (prev + n) % n;
            next %= n;
        }
        if (prev < 0) prev = i;
        if (next >= n) next = i;
        Vector3 d = (points[next] - points[prev]).Normalized;
        // Where the path turns straight back, it leaves the point the way it came in.
        return d.SqrMagnitude > 0f ? d : (points[i] - points[prev]).Normalized;
    }

    static void AddSamples(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float spacing, List<Vector3> vertices)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(EstimateLength(a, c1, c2, b) / spacing));
        for (int k = 1; k < count; k++) vertices.Add(Cubic(a, c1, c2, b, (float)k / count));
        vertices.Add(b);
    }

    static float EstimateLength(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b)
    {
        float length = 0f;
        Vector3 previous = a;
        for (int k = 1; k <= LengthEstimateSteps; k++)
        {
            Vector3 p = Cubic(a, c1, c2, b, (float)k / LengthEstimateSteps);
            length += Vector3.Distance(previous, p);
            previous = p;
        }
        return length;
    }

    static Vector3 Cubic(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, float t)
    {
        float u = 1f - t;
        return a * (u * u * u) + c1 * (3f * u * u * t) + c2 * (3f * u * t * t) + b * (t * t * t);
    }
}
