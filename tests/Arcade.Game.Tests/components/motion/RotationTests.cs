/*
 * Covers turning to a target rotation and holding a child's world orientation while its parent
 * turns. Rotations are compared by the angle between them, since two quaternions can differ in
 * sign and still mean the same orientation. ON takes duration, delay, power and end action, and
 * the host advances 0.125 s per frame, so each expected frame count follows from speed and delay.
 */
namespace Arcade.Game.Tests.Components.Motion;

public sealed class RotationTests : IDisposable
{
    static readonly Quaternion Target = Quaternion.Euler(0f, 90f, 0f);

    readonly MotionHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The snap replaces a turn in progress and ignores the end action: the owner stays alive
    /// although DESTROY was passed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_duration_and_no_delay_snaps_and_leaves_the_component_off(bool whileRunning)
    {
        var turn = MotionHost.Add<RotationBehaviour>("gate");
        if (whileRunning)
        {
            turn.ON(Quaternion.Euler(0f, -90f, 0f), 1f, 0f, 2f, EndAction.NOTHING);
            host.Steps(2);
        }

        turn.ON(Target, 0f, 0f, -1f, EndAction.DESTROY);
        host.Steps(2);

        Assert.False(turn.Enabled);
        Assert.True(EngineObject.IsAlive(turn.Owner));
        Assert.Equal(0f, Quaternion.Angle(Target, turn.Node.LocalRotation), 2);
    }

    /// <summary>
    /// In the first row the 0.2 s delay uses up two frames, then speed 2 needs 1 / (2 × 0.125) = 4
    /// frames. In the second, progress is only 0.125 on arrival, so the target is reached while the
    /// component is still enabled.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 2f, 2f, 2, 4, true)]  // waits, then turns at the speed it had
    [InlineData(1f, 0f, 0f, 1f, 0, 1, false)]   // power 0: sin(π/2) reaches the target in the first moving frame
    public void A_delayed_or_powerless_turn_reaches_the_target_on_its_frame(
        float duration, float delay, float power, float speed, int stillFrames, int turnFrames, bool doneOnArrival)
    {
        var turn = MotionHost.Add<RotationBehaviour>("gate");
        turn.fSpeed = speed;
        turn.ON(Target, duration, delay, power, EndAction.NOTHING);

        host.Steps(stillFrames);
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, turn.Node.LocalRotation), 2);

        // For the second row this steps zero frames, so the checks below see the turn before it
        // has moved.
        host.Steps(turnFrames - 1);
        Assert.True(Quaternion.Angle(Target, turn.Node.LocalRotation) > 1f);
        Assert.True(turn.Enabled);

        host.Steps(1);
        Assert.Equal(0f, Quaternion.Angle(Target, turn.Node.LocalRotation), 2);
        Assert.Equal(doneOnArrival, !turn.Enabled);
    }

    [Fact]
    public void RotateFixed_keeps_its_world_orientation_under_a_turning_parent()
    {
        var spin = MotionHost.Add<QuaternionBehaviour>("wheel");
        var label = new SceneObject("label");
        label.Node.SetParent(spin.Node, false);
        var upright = Quaternion.Euler(30f, 0f, 0f);
        // Set in world space before RotateFixed is added, so this is the orientation the component
        // finds and has to hold.
        label.Node.Rotation = upright;
        label.AddComponent<RotateFixed>();
        spin.ON(Target, 1f);

        // Eight frames cover the one-second turn. Checking after each of them catches a label that
        // lags a frame behind its parent.
        for (int frame = 0; frame < 8; frame++)
        {
            host.Steps(1);
            Assert.Equal(0f, Quaternion.Angle(upright, label.Node.Rotation), 2);
        }

        Assert.Equal(0f, Quaternion.Angle(Target, spin.Node.LocalRotation), 2);
        Assert.False(spin.Enabled);
    }
}
