/*
 * Checks PathBehaviour's length and nearest point, and the engine path it exposes, on paths built
 * by TrackingHost.PathAt. The shapes are given relative to Origin, which is not zero, so an answer
 * left in local space would miss by that offset. The remaining tests cover a missing path
 * component and one with no points.
 */
namespace Arcade.Game.Tests.Components.Paths;

/// <summary>The path wrapper answers in world space through the engine path, and answers 0 or the zero vector without one.</summary>
public class PathBehaviourTests : IDisposable
{
    static readonly Vector3 Origin = new(1f, 2f, 3f);

    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Any name other than straight gives the L, whose legs of 4 and 3 add up to 7.
    /// </summary>
    static Vector3[] Shape(string shape) => shape == "straight"
        ? new[] { Vector3.Zero, new Vector3(10f, 0f, 0f) }
        : new[] { Vector3.Zero, new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 3f) };

    /// <summary>
    /// On the L, distance 5 uses up the first leg of 4 and goes 1 into the second, giving (4, 0,
    /// 1). Distance 8 passes the end at 7 and wraps to 1, giving (1, 0, 0).
    /// </summary>
    [Theory]
    [InlineData("straight", 10f, 6f, 5f, -1f, 6f, 0f, 0f, 2.5f, 2.5f, 0f, 0f)]
    [InlineData("L", 7f, 6f, 0f, 2f, 4f, 0f, 2f, 5f, 4f, 0f, 1f)]
    [InlineData("L", 7f, 1f, -3f, -1f, 1f, 0f, 0f, 8f, 1f, 0f, 0f)]
    public void Answers_length_nearest_point_and_point_at_distance_in_world_space(
        string shape, float length,
        float px, float py, float pz, float nx, float ny, float nz,
        float distance, float ax, float ay, float az)
    {
        var path = TrackingHost.PathAt(Origin, Shape(shape));

        // The wrapper reports 0.015 less than the geometric length, so 10 reads as 9.985.
        Assert.Equal(length - 0.015f, path.Length(), 4);
        TrackingHost.Near(Origin + new Vector3(nx, ny, nz), path.GetNearPoint(Origin + new Vector3(px, py, pz)));
        TrackingHost.Near(Origin + new Vector3(ax, ay, az), path.Path()!.GetPointAtDistance(distance));
    }

    [Fact]
    public void Without_a_path_component_length_is_zero_and_the_near_point_is_the_zero_vector()
    {
        var path = new SceneObject("Bare") { Node = { Position = Origin } }.AddComponent<PathBehaviour>();

        Assert.Null(path.Path());
        Assert.Equal(0f, path.Length());
        Assert.Equal(Vector3.Zero, path.GetNearPoint(new Vector3(5f, 5f, 5f)));
    }

    /// <summary>
    /// Taking 0.015 off an empty path would fall below zero, so the result is held at 0.
    /// </summary>
    [Fact]
    public void A_path_component_without_points_gives_no_negative_length()
    {
        var path = TrackingHost.PathAt(Origin);

        Assert.Equal(0f, path.Length());
    }
}
