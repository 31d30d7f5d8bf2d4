/*
 * Checks that a path answers queries by distance (point, rotation, closest distance, length) for
 * straight, bent, closed and smooth point lists. Most tests start an engine fixture, attach a path
 * component to a new object and compare its world-space answers with values worked out by hand.
 * Others cover changes made after the path was first measured, use from another component's Awake,
 * and queries that must not allocate.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Paths;

public sealed class PathTests
{
    static PathComponent Path(SceneObject? parent, bool closed, PathKind kind, params Vector3[] points)
    {
        var path = Obj("Road", parent).AddComponent<PathComponent>();
        path.Points = points;
        path.Closed = closed;
        path.Kind = kind;
        return path;
    }

    static PathComponent Polyline(params Vector3[] points) => Path(null, false, PathKind.Polyline, points);

    static Vector3 V(float x, float y, float z = 0f) => new(x, y, z);

    /// <summary>
    /// Distances wrap even though this path is open: 5 is a whole length and lands on the start, 7
    /// becomes 2, and -11 gains three lengths to become 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(5f, 0f)]
    [InlineData(7f, 2f)]
    [InlineData(-1f, 4f)]
    [InlineData(-11f, 4f)]
    public void A_straight_path_wraps_distances_onto_its_length_and_faces_along_it(float distance, float x)
    {
        using var fx = new EngineFixture();
        var path = Polyline(V(0f, 0f), V(5f, 0f));

        Assert.Equal(5f, path.Length);
        Near.Equal(V(x, 0f), path.GetPointAtDistance(distance));
        Near.Equal(Vector3.Right, path.GetRotationAtDistance(distance) * Vector3.Forward);
        Near.Equal(Vector3.Up, path.GetRotationAtDistance(distance) * Vector3.Up);
    }

    /// <summary>
    /// A point that projects before the start or past the end is held at 0 or 5. Closest distances
    /// are clamped, unlike the query distances above, which wrap.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 3f)]
    [InlineData(-2f, 1f, 0f)]
    [InlineData(9f, -1f, 5f)]
    public void The_closest_distance_of_a_point_is_its_projection_kept_within_the_path(float px, float py, float expected)
    {
        using var fx = new EngineFixture();
        var path = Polyline(V(0f, 0f), V(5f, 0f));

        Assert.Equal(expected, path.GetClosestDistanceAlongPath(V(px, py)), 5);
        Near.Equal(V(expected, 0f), path.GetClosestPointOnPath(V(px, py)));
    }

    [Fact]
    public void An_l_shaped_polyline_measures_exactly_and_climbs_its_vertical_leg_with_the_carried_up()
    {
        using var fx = new EngineFixture();
        var path = Polyline(V(0f, 0f), V(5f, 0f), V(5f, 6f));

        Assert.Equal(11f, path.Length);
        Near.Equal(V(5f, 3f), path.GetPointAtDistance(8f));
        // At the corner the path turns from right to up, and the frame turns with it by 90
        // degrees, carrying the old up onto left. A fixed world up would be parallel to the
        // climbing direction and define no frame.
        var climbing = path.GetRotationAtDistance(8f);
        Near.Equal(Vector3.Up, climbing * Vector3.Forward);
        Near.Equal(Vector3.Left, climbing * Vector3.Up);
        // The point lies 2 beside the vertical leg at height 3, so its distance is the first leg's
        // 5 plus 3.
        Assert.Equal(8f, path.GetClosestDistanceAlongPath(V(7f, 3f)), 5);
    }

    [Fact]
    public void A_closed_path_joins_its_last_point_to_the_first_and_ties_go_to_the_smaller_distance()
    {
        using var fx = new EngineFixture();
        var square = Path(null, true, PathKind.Polyline, V(0f, 0f), V(4f, 0f), V(4f, 4f), V(0f, 4f));

        Assert.Equal(16f, square.Length);
        // Three sides use up 12, which leaves 2 along the closing side from (0, 4) down to (0, 0).
        Near.Equal(V(0f, 2f), square.GetPointAtDistance(14f));
        Near.Equal(Vector3.Down, square.GetRotationAtDistance(14f) * Vector3.Forward);
        Near.Equal(V(0f, 0f), square.GetPointAtDistance(16f));
        // The centre is equally far from all four sides, at distances 2, 6, 10 and 14 along the
        // path, and the smallest must win. The corner below is both 0 and 16, and must read as 0.
        Assert.Equal(2f, square.GetClosestDistanceAlongPath(V(2f, 2f)), 5);
        Assert.Equal(0f, square.GetClosestDistanceAlongPath(V(-1f, -1f)), 5);
    }

    [Theory]
    [InlineData("parent turned", 1f, 0f, 2f)]
    [InlineData("parent moved", 3f, 1f, 0f)]
    [InlineData("point edited in place", 1f, 2f, 0f)]
    [InlineData("points replaced", 0f, 0f, 2f)]
    public void A_built_path_follows_later_changes_of_its_transform_and_points(string change, float x, float y, float z)
    {
        using var fx = new EngineFixture();
        var parent = Obj("Ground");
        parent.Node.LocalPosition = V(1f, 0f);
        var path = Path(parent, false, PathKind.Polyline, V(0f, 0f), V(5f, 0f));
        // Must come before the change: this query makes the path measure itself, so the later one
        // shows whether stale results are dropped. The parent's offset of 1 turns local 2 into
        // world 3.
        Near.Equal(V(3f, 0f), path.GetPointAtDistance(2f));

        switch (change)
        {
            case "parent turned": parent.Node.LocalRotation = Quaternion.Euler(0f, -90f, 0f); break;
            case "parent moved": parent.Node.LocalPosition = V(1f, 1f); break;
            // Writing an element assigns no property of the path, so the change has to be noticed
            // from the contents of the array.
            case "point edited in place": path.Points[1] = V(0f, 5f); break;
            case "points replaced": path.Points = new[] { V(-1f, 0f), V(-1f, 0f, 5f) }; break;
        }

        // With the parent turned by -90 about y, local right becomes forward, so 2 along the path
        // is (1, 0, 2). The replaced points start at local -1, which the parent's offset brings to
        // world 0.
        Near.Equal(V(x, y, z), path.GetPointAtDistance(2f));
    }

    [Fact]
    public void A_smooth_path_passes_through_its_points_without_a_kink()
    {
        using var fx = new EngineFixture();
        var points = new[] { V(0f, 0f), V(5f, 0f), V(5f, 5f) };
        var curve = Path(null, false, PathKind.Bezier, points);

        foreach (var p in points) Near.Equal(p, curve.GetClosestPointOnPath(p), 1e-3f);
        // The distance of the corner is looked up because the length of a curve, unlike that of a
        // polyline, is not a simple sum of its legs.
        float corner = curve.GetClosestDistanceAlongPath(points[1]);
        var before = curve.GetRotationAtDistance(corner - 0.06f);
        var after = curve.GetRotationAtDistance(corner + 0.06f);
        // A polyline would turn by 90 degrees between these two samples. The curve may turn by at
        // most 5.
        Assert.InRange(Quaternion.Angle(before, after), 0f, 5f);
        // At the middle point the tangent runs parallel to the line between its neighbours, (0, 0)
        // to (5, 5), hence the diagonal.
        Near.Equal(V(1f, 1f).Normalized, curve.GetRotationAtDistance(corner) * Vector3.Forward, 0.05f);
        Near.Equal(Vector3.Right, curve.GetRotationAtDistance(0f) * Vector3.Forward, 1e-2f);
    }

    [Fact]
    public void An_awake_that_runs_before_the_path_in_the_creation_walk_measures_it()
    {
        // Starts at a value no length can have, so the test also fails if the Awake hook is never
        // heard.
        float measured = -1f;
        using var fx = new EngineFixture(Scene("Stage", () =>
        {
            var reader = Rec("Road");
            reader.When = (self, hook) =>
            {
                if (hook == "Awake") measured = self.GetComponentInChildren<PathComponent>()!.Length;
            };
            // The path is added after the recorder on the same object, so the recorder's Awake
            // asks for Length before the path's own turn has come.
            reader.Owner.AddComponent<PathComponent>().Points = new[] { V(0f, 0f), V(0f, 0f, 6f) };
        }));

        Assert.Equal(6f, measured);
    }

    [Fact]
    public void Queries_on_an_unchanged_path_allocate_nothing()
    {
        using var fx = new EngineFixture();
        var path = Path(null, true, PathKind.Bezier, V(0f, 0f), V(5f, 0f), V(5f, 5f));
        // The first round lets the runtime settle (compilation tiers, first-use caches); the second is measured.
        Query(path);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Query(path);

        // The counter covers only the current thread, so work on other threads does not disturb
        // the result.
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static void Query(PathComponent path)
    {
        for (int i = 0; i < 100; i++)
        {
            _ = path.GetPointAtDistance(i * 0.37f);
            _ = path.GetRotationAtDistance(i * 0.37f);
            _ = path.GetClosestDistanceAlongPath(V(i * 0.1f, 1f));
        }
    }
}
