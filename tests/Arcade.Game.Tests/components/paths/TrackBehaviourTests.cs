/*
 * Checks how a track turns a world position into a distance, and which track the static Get
 * returns. StraightTrack builds a path of length 10 and puts the track on the same object. Get is
 * shared by all tracks, so creation and destruction order matters.
 */
namespace Arcade.Game.Tests.Components.Paths;

/// <summary>The track measures from the nearer end only when inverting, and publishes the newest track.</summary>
public class TrackBehaviourTests : IDisposable
{
    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    static TrackBehaviour StraightTrack(bool useInverse)
    {
        var path = TrackingHost.PathAt(Vector3.Zero, Vector3.Zero, new Vector3(10f, 0f, 0f));
        var track = path.Owner.AddComponent<TrackBehaviour>();
        track.useInverse = useInverse;
        return track;
    }

    /// <summary>
    /// Only an inverting track in its first half returns the distance from the start, as 3 for x 3.
    /// Otherwise the result is what remains to the end: 10 - 7 = 3, or 10 - 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 3f, true)]
    [InlineData(true, 7f, 3f, false)]
    [InlineData(false, 3f, 7f, false)]
    [InlineData(false, 7f, 3f, false)]
    public void Distance_counts_from_the_start_only_in_the_first_half_of_an_inverting_track(
        bool useInverse, float nearestAt, float distance, bool inverse)
    {
        var track = StraightTrack(useInverse);
        var position = new Vector3(nearestAt, 2f, -1f);

        Assert.Equal(10f, track.Length(), 4);
        Assert.Equal(distance, track.GetDistance(position), 3);
        Assert.Equal(inverse, track.IsInverse(position));
    }

    /// <summary>
    /// Destroying the older track must not clear the newer one, while destroying the current one
    /// leaves null. Each Destroy needs a step to take effect before Get is asked.
    /// </summary>
    [Fact]
    public void The_newest_track_is_current_until_it_is_destroyed()
    {
        var first = StraightTrack(true);
        var second = StraightTrack(true);
        Assert.Same(second, TrackBehaviour.Get());

        EngineObject.Destroy(first.Owner);
        host.Step();
        Assert.Same(second, TrackBehaviour.Get());

        EngineObject.Destroy(second.Owner);
        host.Step();
        Assert.Null(TrackBehaviour.Get());
    }
}
