namespace Arcade.Game;

/// <summary>
/// A road on the "Road" layer: its path (straight segments, or smoothed through the points) and the
/// asphalt laid along it, a thin dark slab with white edge lines and dashes down the middle.
/// </summary>
internal static class RoadModel
{
    public const float Width = 0.9f;
    const float Thickness = 0.03f;
    const float Step = 0.2f;
    const float EdgeInset = 0.07f;
    const float LineWidth = 0.045f;
    const float DashLength = 0.3f;
    const float DashPeriod = 0.75f;
    const float Overlap = 0.03f;
    static readonly Color Asphalt = Utility.Color(66, 70, 86, 1f);
    static readonly Color Paint = Utility.Color(236, 238, 244, 1f);

    /// <summary>A road under the parent through points given in the parent's space; the first point is its start.</summary>
    public static RoadBehaviour Build(SceneObject parent, string name, bool smooth, params Vector3[] points)
    {
        var road = ContentKit.Child(parent, name);
        road.Layer = Layer.nRoad;
        var path = road.AddComponent<PathComponent>();
        path.Points = points;
        path.Kind = smooth ? PathKind.Bezier : PathKind.Polyline;
        Pave(ContentKit.Child(road, "Surface"), path);
        return road.AddComponent<RoadBehaviour>();
    }

    /// <summary>Slabs along the path: one per straight run, short ones round a bend.</summary>
    static void Pave(SceneObject surface, PathComponent path)
    {
        float length = path.Length;
        int steps = Math.Max(1, (int)MathF.Ceiling(length / Step));
        float step = length / steps;
        int first = 0;
        for (int i = 1; i <= steps; i++)
        {
            if (i < steps && Straight(path, (first + 0.5f) * step, (i + 0.5f) * step)) continue;
            Stretch(surface, path, first * step, i * step);
            first = i;
        }
        for (float d = DashPeriod * 0.5f; d < length - DashLength; d += DashPeriod) Dash(surface, path, d + DashLength * 0.5f);
    }

    static bool Straight(PathComponent path, float a, float b)
        => Math.Abs(Quaternion.Dot(path.GetRotationAtDistance(a), path.GetRotationAtDistance(b))) > 0.99995f;

    /// <summary>The asphalt and both edge lines from one distance to another, turned along the path there.</summary>
    static void Stretch(SceneObject surface, PathComponent path, float from, float to)
    {
        float middle = (from + to) * 0.5f;
        float length = to - from + Overlap;
        float edge = Width * 0.5f - EdgeInset;
        Along(surface, "Asphalt", path, middle, new Vector3(Width, Thickness, length), Asphalt, 0f, 0f);
        Along(surface, "Edge", path, middle, new Vector3(LineWidth, Thickness, length), Paint, edge, 0.006f);
        Along(surface, "Edge", path, middle, new Vector3(LineWidth, Thickness, length), Paint, -edge, 0.006f);
    }

    static void Dash(SceneObject surface, PathComponent path, float distance)
        => Along(surface, "Dash", path, distance, new Vector3(LineWidth, Thickness, DashLength), Paint, 0f, 0.006f);

    /// <summary>A box centred on the path at the distance, shifted sideways and raised, turned along the path.</summary>
    static void Along(SceneObject surface, string name, PathComponent path, float distance, Vector3 size, Color color, float side, float lift)
    {
        var rotation = path.GetRotationAtDistance(distance);
        var shape = ContentKit.Shape(surface, name, PrimitiveType.Cube, Vector3.Zero, size, color);
        shape.Node.Position = path.GetPointAtDistance(distance) + rotation * new Vector3(side, Thickness * 0.5f + lift, 0f);
        shape.Node.Rotation = rotation;
    }
}
