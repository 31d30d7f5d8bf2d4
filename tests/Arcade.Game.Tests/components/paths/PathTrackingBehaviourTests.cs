/*
 * Checks a rider on a straight track of length 10 along x. ON takes the track, places the rider's
 * distance at the nearest point and reports whether it could start; the host's steps then advance
 * it.
 */
namespace Arcade.Game.Tests.Components.Paths;

/// <summary>The rider starts from the nearest point of the track, moves at its speed, faces along the path and wraps round.</summary>
public class PathTrackingBehaviourTests : IDisposable
{
    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    static TrackBehaviour Track()
    {
        var path = TrackingHost.PathAt(Vector3.Zero, Vector3.Zero, new Vector3(10f, 0f, 0f));
        return path.Owner.AddComponent<TrackBehaviour>();
    }

    static PathTrackingBehaviour Rider(Vector3 at)
    {
        var rider = new SceneObject("Rider");
        rider.Node.Position = at;
        return rider.AddComponent<PathTrackingBehaviour>();
    }

    /// <summary>
    /// The nearest point to (5, 1, 0) lies at distance 5. One step of 0.25 s adds 1.25, a speed of
    /// 5 per second, and four more reach 11.25, which wraps past 10 to 1.25.
    /// </summary>
    [Fact]
    public void Rides_from_the_nearest_point_at_its_speed_and_wraps_to_the_start()
    {
        var rider = Rider(new Vector3(5f, 1f, 0f));
        Assert.True(rider.ON(Track()));
        Assert.Equal(5f, rider.fDistance, 4);

        host.Step(0.25);
        TrackingHost.Near(new Vector3(6.25f, 0f, 0f), rider.Transform!.Position);
        TrackingHost.Near(Vector3.Right, rider.Transform!.Forward);

        for (int i = 0; i < 4; i++) host.Step(0.25);
        TrackingHost.Near(new Vector3(1.25f, 0f, 0f), rider.Transform!.Position);
    }

    /// <summary>
    /// The refusal has to hold over time as well, so a frame is run before the position is
    /// compared.
    /// </summary>
    [Fact]
    public void Without_a_track_it_refuses_and_stays_put()
    {
        var rider = Rider(new Vector3(5f, 1f, 0f));

        Assert.False(rider.ON(null));
        host.Step(0.25);

        TrackingHost.Near(new Vector3(5f, 1f, 0f), rider.Transform!.Position);
    }
}
