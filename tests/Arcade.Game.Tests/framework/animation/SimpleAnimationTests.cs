/*
 * Checks the move, scale and rotate animations along with the static movers that work on another
 * object's node. Make builds an animation on an inactive object, sets it up and switches it on;
 * the test then starts a run and advances the stage in steps of an eighth of a second. A default
 * run of half a second therefore takes four steps, and the tests usually go one further to be past
 * its end. End counts finished runs in ended, which shows whether a run completed or was cut off.
 */
namespace Arcade.Game.Tests.Framework.Animation;

/// <summary>The transform animations: runs that start from where the object is, reversed runs, rotations from the initial angles and the static movers.</summary>
public class SimpleAnimationTests : IDisposable
{
    readonly FrameworkStage stage = new();
    int ended;

    public void Dispose() => stage.Dispose();

    static T Make<T>(Action<T> setup) where T : SimpleAnimation, new()
    {
        var o = new SceneObject(typeof(T).Name);
        // Kept inactive during setup, so that the starting position, scale or angles are those the
        // setup gave and not the defaults.
        o.SetActive(false);
        var animation = o.AddComponent<T>();
        // Set before the setup runs, which lets a test override it, for instance with 0.
        animation.AnimTime = 0.5f;
        setup(animation);
        o.SetActive(true);
        return animation;
    }

    /// <summary>At (5, 0, 0), one unit to the right per run.</summary>
    static SimpleMoveAnimation Move(bool toInit, float delay = 0f) => Make<SimpleMoveAnimation>(m =>
    {
        m.Node.LocalPosition = new Vector3(5f, 0f, 0f);
        m.DeltaPos = new Vector3(1f, 0f, 0f);
        m.MoveToInitPos = toInit;
        m.DelayTime = delay;
    });

    [Theory]
    [InlineData("forward twice", false, false, 5f, 6f, 7f)]
    [InlineData("forward twice to the initial position", true, false, 4f, 5f, 5f)]
    [InlineData("reversed twice", false, true, 6f, 5f, 5f)]
    [InlineData("reversed twice to the initial position", true, true, 5f, 4f, 3f)]
    public void Each_run_starts_from_where_the_object_is(string runs, bool toInit, bool reverse, float firstShown, float afterFirst, float afterSecond)
    {
        var move = Move(toInit);

        // Two kinds of run come out of the table. Forward runs, and reversed ones to the initial
        // position, set off from the current place and add up: 5, 6, 7 or 5, 4, 3. The other two
        // first jump one unit away and travel back, so a second run ends where the first did: 4 to
        // 5, or 6 to 5.
        move.StartAnimation(reverse, End);
        // Read before any step, so it shows the jump made by the start call itself.
        float shown = move.Node.LocalPosition.x;
        stage.Steps(5);
        float first = move.Node.LocalPosition.x;
        move.StartAnimation(reverse, End);
        stage.Steps(5);

        Assert.Equal((firstShown, afterFirst, afterSecond, 2), (shown, first, move.Node.LocalPosition.x, ended));
    }

    void End() => ended++;

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void A_delayed_move_hides_only_forwards_and_gets_its_scale_back_when_the_delay_ends(bool reverse, float scaleDuringDelay)
    {
        var move = Make<SimpleMoveAnimation>(m =>
        {
            m.Node.LocalScale = Vector3.One;
            m.DeltaPos = new Vector3(1f, 0f, 0f);
            m.DelayTime = 0.25f;
            m.HideUntilDelay = true;
        });

        move.StartAnimation(reverse);
        stage.Steps(1);
        Assert.Equal(scaleDuringDelay, move.Node.LocalScale.x);
        // Started again while a forward run still has the scale at 0. That 0 must not be taken for
        // the scale to restore, or the object would stay invisible.
        move.StartAnimation(reverse);
        // Delay and run take 0.25 + 0.5 seconds, which is six steps; eight leave room to spare.
        stage.Steps(8);

        Assert.Equal(Vector3.One, move.Node.LocalScale);
        Assert.False(move.Animating);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("scale")]
    public void Without_an_animation_time_a_run_jumps_to_its_end_and_runs_its_end_action(string member)
    {
        SimpleAnimation animation = member == "move"
            ? Make<SimpleMoveAnimation>(m => { m.AnimTime = 0f; m.DeltaPos = new Vector3(0f, 2f, 0f); })
            : Make<SimpleScaleAnimation>(s => { s.AnimTime = 0f; s.DeltaScale = new Vector3(0f, 2f, 0f); });

        animation.StartAnimation(endAction: End);

        // No step has been taken, so the jump and the end action happen inside the start call. The
        // position goes from 0 to 2, the scale from 1 to 3.
        Assert.Equal(member == "move" ? 2f : 3f, member == "move" ? animation.Node.LocalPosition.y : animation.Node.LocalScale.y);
        Assert.Equal(1, ended);
        Assert.False(animation.Animating);
    }

    [Fact]
    public void A_run_cut_off_by_switching_the_object_off_stays_animating()
    {
        var move = Move(false);

        move.StartAnimation();
        stage.Steps(2);
        // Two of the four steps are done. The run stops with its object and never reaches the
        // point that clears the flag.
        move.Owner.SetActive(false);
        stage.Steps(5);

        Assert.True(move.Animating);
    }

    [Fact]
    public void Turning_to_angles_always_starts_from_the_initial_angles_and_a_timed_spin_stops_where_it_is()
    {
        var rotate = Make<SimpleRotateAnimation>(r => r.Node.LocalEulerAngles = new Vector3(0f, 0f, 10f));
        // Turned away after the initial angles were noted, so a start from the current angles
        // would show 70 and not 10.
        rotate.Node.LocalEulerAngles = new Vector3(0f, 0f, 70f);

        rotate.StartAnimation(new Vector3(0f, 0f, 50f), End);
        Assert.Equal(10f, rotate.Node.LocalEulerAngles.z, 3);
        stage.Steps(1);
        // A quarter of the way from 10 to 50 after one step of four.
        Assert.Equal(20f, rotate.Node.LocalEulerAngles.z, 3);
        stage.Steps(4);
        Assert.Equal(50f, rotate.Node.LocalEulerAngles.z, 3);

        // From here on the second vector acts as a speed: 40 degrees a second for 0.25 seconds
        // ends at 10, and the further steps add nothing.
        rotate.Init(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 40f));
        rotate.AnimTime = 0.25f;
        rotate.StartAnimation(endAction: End);
        stage.Steps(6);
        Assert.Equal(10f, rotate.Node.LocalEulerAngles.z, 3);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void Starting_a_mover_again_in_the_same_slot_stops_the_first_where_it_is_and_goes_on_from_there()
    {
        // Has no animation of its own to play here; it just carries the routine that moves the
        // target.
        var runner = Make<SimpleScaleAnimation>(_ => { });
        var target = new SceneObject("Target");
        Routine? slot = null;

        SimpleMoveAnimation.StartMove(runner, target.Node, ref slot, new Vector3(8f, 0f, 0f), 1f);
        stage.Steps(4);
        Assert.Equal(4f, target.Node.LocalPosition.x, 4);
        // The first mover is halfway, at x = 4, and the new goal has the same x. If the old one
        // were still running, x would drift on towards 8.
        SimpleMoveAnimation.StartMove(runner, target.Node, ref slot, new Vector3(4f, 4f, 0f), 0.5f, endAction: End);
        stage.Steps(2);

        // Two of four steps, so y is halfway from 0 to 4.
        Assert.Equal(new Vector3(4f, 2f, 0f), target.Node.LocalPosition);
        stage.Steps(3);
        Assert.Equal(new Vector3(4f, 4f, 0f), target.Node.LocalPosition);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_turn_to_a_rotation_ends_on_it()
    {
        var runner = Make<SimpleScaleAnimation>(_ => { });
        var target = new SceneObject("Target");
        Routine? slot = null;

        SimpleRotateAnimation.StartRotate(runner, target.Node, ref slot, Quaternion.Euler(0f, 90f, 0f), 0.5f, endAction: End);
        stage.Steps(2);
        float halfway = target.Node.LocalEulerAngles.y;
        stage.Steps(3);

        // Taken at half the time, with a band around 45 degrees that leaves the exact course of
        // the turn open.
        Assert.InRange(halfway, 30f, 60f);
        Assert.Equal(90f, target.Node.LocalEulerAngles.y, 3);
        Assert.Equal(1, ended);
    }
}
