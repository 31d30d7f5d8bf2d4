/*
 * Checks a follower that moves to its target's position plus vAdd. Target and Follower build the
 * two sides, ON connects them, and each host.Step runs one frame. With the target at (6, 4, 6) and
 * the offset (0, 2, 0), the goal is (6, 6, 6) in the position tests. Losing the target, or never
 * having one, shows in the follower's Enabled flag.
 */
namespace Arcade.Game.Tests.Components.Paths;

/// <summary>The follower snaps or eases towards its target plus offset, can keep its own height, and stops when the target goes.</summary>
public class TrackingBehaviourTests : IDisposable
{
    readonly TrackingHost host = new();

    public void Dispose() => host.Dispose();

    static Transform Target(Vector3 at)
    {
        var target = new SceneObject("Target");
        target.Node.Position = at;
        return target.Node;
    }

    /// <summary>
    /// The fields are set before ON and before any frame, so the first update already sees the
    /// offset, the easing and the height rule.
    /// </summary>
    static TrackingBehaviour Follower(Vector3 at, float transit, bool constraintsY)
    {
        var follower = new SceneObject("Follower");
        follower.Node.Position = at;
        var tracking = follower.AddComponent<TrackingBehaviour>();
        tracking.vAdd = new Vector3(0f, 2f, 0f);
        tracking.transit = transit;
        tracking.ConstraintsY = constraintsY;
        return tracking;
    }

    // At 60 frames per second a transit of 10 closes a sixth of the gap (6, 6, 6) each frame.
    [Theory]
    [InlineData(0f, false, 6f, 6f, 6f)]
    [InlineData(-1f, false, 6f, 6f, 6f)]
    [InlineData(0f, true, 6f, 0f, 6f)]
    [InlineData(10f, false, 1f, 1f, 1f)]
    [InlineData(10f, true, 1f, 0f, 1f)]
    public void One_frame_moves_to_or_towards_the_target_plus_offset(float transit, bool constraintsY, float x, float y, float z)
    {
        var tracking = Follower(Vector3.Zero, transit, constraintsY);
        tracking.ON(Target(new Vector3(6f, 4f, 6f)));

        host.Step();

        TrackingHost.Near(new Vector3(x, y, z), tracking.Transform!.Position);
    }

    /// <summary>
    /// Both followers share one target and differ in useRotation alone, so the quarter turn can
    /// reach only the second. A dot product near 1 means the two rotations agree.
    /// </summary>
    [Fact]
    public void Copies_the_target_s_rotation_only_when_asked()
    {
        var target = Target(Vector3.Zero);
        target.Rotation = Quaternion.Euler(0f, 90f, 0f);
        var plain = Follower(Vector3.Zero, 0f, false);
        var turning = Follower(Vector3.Zero, 0f, false);
        turning.useRotation = true;
        plain.ON(target);
        turning.ON(target);

        host.Step();

        Assert.True(plain.Transform!.Rotation == Quaternion.Identity);
        Assert.True(Quaternion.Dot(target.Rotation, turning.Transform!.Rotation) > 0.9999f);
    }

    [Fact]
    public void A_destroyed_target_disables_the_follower_and_leaves_it_where_it_was()
    {
        var target = Target(new Vector3(6f, 4f, 6f));
        var tracking = Follower(Vector3.Zero, 0f, false);
        tracking.ON(target);
        // This frame snaps the follower to (6, 6, 6), the place it must still hold after the
        // target has gone.
        host.Step();
        Assert.True(tracking.Is());

        // The target goes at the end of this frame; the next one finds it gone.
        EngineObject.Destroy(target.Owner);
        host.Step();
        host.Step();

        Assert.False(tracking.Enabled);
        Assert.False(tracking.Is());
        TrackingHost.Near(new Vector3(6f, 6f, 6f), tracking.Transform!.Position);
    }

    /// <summary>
    /// No frame is run: ON itself switches the follower off when it is given null.
    /// </summary>
    [Fact]
    public void ON_without_a_target_disables_the_follower()
    {
        var tracking = Follower(Vector3.Zero, 0f, false);

        tracking.ON(null);

        Assert.False(tracking.Enabled);
    }
}
