namespace Arcade.Engine;

/// <summary>
/// A world-space path as vertices joined by straight segments, with the distance along the path at each
/// vertex and the rotation of each segment. Distances wrap with the loop rule d − L·floor(d / L).
/// </summary>
internal sealed class VertexPath
{
    readonly List<Vector3> vertices = new();
    readonly List<float> distances = new();
    readonly List<Quaternion> rotations = new();

    public List<Vector3> Vertices => vertices;

    public float Length => distances.Count == 0 ? 0f : distances[^1];

    /// <summary>Measures the vertices already in <see cref="Vertices"/> and orients each segment.</summary>
    public void Measure()
    {
        distances.Clear();
        rotations.Clear();
        float total = 0f;
        for (int i = 0; i < vertices.Count; i++)
        {
            if (i > 0) total += Vector3.Distance(vertices[i - 1], vertices[i]);
            distances.Add(total);
        }
        Vector3 up = Vector3.Up;
        Vector3 previous = Vector3.Forward;
        for (int i = 0; i + 1 < vertices.Count; i++)
        {
            Vector3 forward = (vertices[i + 1] - vertices[i]).Normalized;
            up = UpFor(forward, previous, up);
            rotations.Add(Quaternion.LookRotation(forward, up));
            previous = forward;
        }
    }

    /// <summary>World up without its part along the segment; on a vertical segment, the previous up carried round the bend.</summary>
    static Vector3 UpFor(Vector3 forward, Vector3 previousForward, Vector3 previousUp)
    {
        Vector3 up = Vector3.Up - forward * forward.y;
        if (up.SqrMagnitude > 1e-6f) return up.Normalized;
        Vector3 carried = Quaternion.FromToRotation(previousForward, forward) * previousUp;
        return (carried - forward * Vector3.Dot(carried, forward)).Normalized;
    }

    public Vector3 PointAt(float distance, Vector3 fallback)
    {
        if (vertices.Count == 0) return fallback;
        if (vertices.Count == 1) return vertices[0];
        float d = Mathf.Repeat(distance, Length);
        int i = SegmentAt(d);
        float span = distances[i + 1] - distances[i];
        return Vector3.LerpUnclamped(vertices[i], vertices[i + 1], span > 0f ? (d - distances[i]) / span : 0f);
    }

    public Quaternion RotationAt(float distance)
    {
        if (rotations.Count == 0) return Quaternion.Identity;
        return rotations[SegmentAt(Mathf.Repeat(distance, Length))];
    }

    /// <summary>The last segment starting at or before <paramref name="d"/>.</summary>
    int SegmentAt(float d)
    {
        int lo = 0, hi = vertices.Count - 2;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (distances[mid] <= d) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>The nearest point over all segments; on a tie the one at the smaller distance along the path.</summary>
    public Vector3 Closest(Vector3 p, Vector3 fallback, out float distanceAlong)
    {
        distanceAlong = 0f;
        if (vertices.Count == 0) return fallback;
        Vector3 best = vertices[0];
        float bestSqr = (p - best).SqrMagnitude;
        for (int i = 0; i + 1 < vertices.Count; i++)
        {
            Vector3 a = vertices[i];
            float span = distances[i + 1] - distances[i];
            if (span <= 0f) continue;
            Vector3 direction = (vertices[i + 1] - a) / span;
            float along = Mathf.Clamp(Vector3.Dot(p - a, direction), 0f, span);
            Vector3 q = a + direction * along;
            float sqr = (p - q).SqrMagnitude;
            if (sqr >= bestSqr) continue;
            bestSqr = sqr;
            best = q;
            distanceAlong = distances[i] + along;
        }
        distanceAlong = Mathf.Clamp(distanceAlong, 0f, Length);
        return best;
    }
}
