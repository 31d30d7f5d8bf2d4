namespace Arcade.Engine;

/// <summary>
/// A path through control points in its object's local space. The world-space vertex path is built on
/// first use and rebuilt whenever the points, the settings or the object's world transform have changed,
/// so it can be read from any hook, Awake included.
/// </summary>
public sealed class PathComponent : Component
{
    const float DefaultSpacing = 0.05f;

    public Vector3[] Points = Array.Empty<Vector3>();
    public bool Closed;
    public PathKind Kind = PathKind.Polyline;

    /// <summary>World units between the samples of a smooth path.</summary>
    public float Spacing = DefaultSpacing;

    readonly VertexPath path = new();
    readonly List<Vector3> worldPoints = new();
    // What the vertex path was built from.
    readonly List<Vector3> builtPoints = new();
    [NonSerialized] bool built;
    [NonSerialized] bool builtClosed;
    [NonSerialized] PathKind builtKind;
    [NonSerialized] float builtSpacing;
    [NonSerialized] Matrix4x4 builtMatrix;

    /// <summary>Sum of the world-space segment lengths.</summary>
    public float Length
    {
        get
        {
            Refresh();
            return path.Length;
        }
    }

    /// <summary>The point at a distance along the path, wrapped onto [0, Length); the object's position when there are no points.</summary>
    public Vector3 GetPointAtDistance(float distance)
    {
        Refresh();
        return path.PointAt(distance, Node.Position);
    }

    /// <summary>Facing the direction of increasing distance, up as close to world up as the path allows.</summary>
    public Quaternion GetRotationAtDistance(float distance)
    {
        Refresh();
        return path.RotationAt(distance);
    }

    public Vector3 GetClosestPointOnPath(Vector3 worldPoint)
    {
        Refresh();
        return path.Closest(worldPoint, Node.Position, out _);
    }

    /// <summary>The distance along the path of the closest point, in [0, Length].</summary>
    public float GetClosestDistanceAlongPath(Vector3 worldPoint)
    {
        Refresh();
        path.Closest(worldPoint, Node.Position, out float distance);
        return distance;
    }

    void Refresh()
    {
        var matrix = Node.LocalToWorldMatrix;
        if (built && Unchanged(matrix)) return;
        Remember(matrix);
        Rebuild(matrix);
    }

    bool Unchanged(in Matrix4x4 matrix)
    {
        if (builtClosed != Closed || builtKind != Kind || builtSpacing != Spacing || !Same(builtMatrix, matrix)) return false;
        var points = Points ?? Array.Empty<Vector3>();
        if (points.Length != builtPoints.Count) return false;
        for (int i = 0; i < points.Length; i++)
            if (!points[i].Equals(builtPoints[i])) return false;
        return true;
    }

    void Remember(in Matrix4x4 matrix)
    {
        built = true;
        builtClosed = Closed;
        builtKind = Kind;
        builtSpacing = Spacing;
        builtMatrix = matrix;
        builtPoints.Clear();
        if (Points is not null) builtPoints.AddRange(Points);
    }

    void Rebuild(in Matrix4x4 matrix)
    {
        worldPoints.Clear();
        for (int i = 0; i < builtPoints.Count; i++) worldPoints.Add(matrix.MultiplyPoint3x4(builtPoints[i]));
        PathSampling.Distinct(worldPoints, Closed);
        var vertices = path.Vertices;
        vertices.Clear();
        if (Kind == PathKind.Bezier) PathSampling.Smooth(worldPoints, Closed, Spacing > 0f ? Spacing : DefaultSpacing, vertices);
        else PathSampling.Polyline(worldPoints, Closed, vertices);
        path.Measure();
    }

    static bool Same(in Matrix4x4 a, in Matrix4x4 b)
        => a.m00 == b.m00 && a.m01 == b.m01 && a.m02 == b.m02 && a.m03 == b.m03
           && a.m10 == b.m10 && a.m11 == b.m11 && a.m12 == b.m12 && a.m13 == b.m13
           && a.m20 == b.m20 && a.m21 == b.m21 && a.m22 == b.m22 && a.m23 == b.m23;
}
