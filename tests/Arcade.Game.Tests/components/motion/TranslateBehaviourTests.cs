/*
 * Pins how TranslateBehaviour eases, waits, finishes and reuses its speed. Each test creates a
 * block at the world origin unless it says otherwise, starts it with an ON overload, and counts
 * frames of 0.125 s against the duration. The overloads matter: some take delay and exponent, one
 * takes only duration and end action, and one has no duration and relies on the speed left by an
 * earlier move.
 */
namespace Arcade.Game.Tests.Components.Motion;

public sealed class TranslateBehaviourTests : IDisposable
{
    static readonly Vector3 Target = new(8f, 0f, 0f);

    readonly MotionHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Four frames of a one-second move give progress 0.5. Exponent 0 is a case of its own: put
    /// through the sine formula, 0.5⁰ = 1 would already be at x 8, not 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f)]        // linear: half way at half time
    [InlineData(1f, 5.656854f)] // sine ease-out, 8·sin(π/4): ahead of linear
    [InlineData(2f, 3.061467f)] // ease in and out, 8·sin(π/8): behind linear
    public void The_exponent_shapes_the_move(float pow, float expectedX)
    {
        var move = MotionHost.Add<TranslateBehaviour>("block");
        move.ON(Target, 1f, 0f, pow, EndAction.NOTHING);

        host.Steps(4);

        Assert.Equal(expectedX, move.Node.Position.x, 4);
    }

    /// <summary>
    /// The second frame overruns the 0.2 s delay by 0.05 s, and that rest is dropped: the third
    /// frame moves 8 × 0.125 = 1. Carrying it over would give 1.4.
    /// </summary>
    [Fact]
    public void Delay_frames_move_nothing_including_the_frame_that_runs_the_delay_out()
    {
        var move = MotionHost.Add<TranslateBehaviour>("block");
        move.ON(Target, 1f, 0.2f, 0f, EndAction.NOTHING);

        host.Steps(2);
        Assert.Equal(0f, move.Node.Position.x);

        host.Steps(1);
        Assert.Equal(1f, move.Node.Position.x, 4);
    }

    /// <summary>
    /// allowDestroy outranks the end action, so even NOTHING removes the whole object. At 0.3 s the
    /// move is still running after two frames (0.25 s) and arrives in the third; the fourth shows
    /// that the callback does not repeat.
    /// </summary>
    [Theory]
    [InlineData(EndAction.NOTHING, false, true, true)]
    [InlineData(EndAction.COMPONENT_DESTROY, false, false, true)]
    [InlineData(EndAction.DESTROY, false, false, false)]
    [InlineData(EndAction.NOTHING, true, false, false)]
    [InlineData(EndAction.COMPONENT_DESTROY, true, false, false)]
    public void Arrival_lands_exactly_applies_the_end_action_or_allowDestroy_and_calls_back_once(
        EndAction end, bool allowDestroy, bool componentLives, bool objectLives)
    {
        var move = MotionHost.Add<TranslateBehaviour>("block");
        var block = move.Owner;
        move.allowDestroy = allowDestroy;
        int calls = 0;
        bool aliveInCallback = false;
        move.SetEndCallback((w, l) => { calls++; aliveInCallback = EngineObject.IsAlive(move); }, null, null);
        move.ON(Target, 0.3f, 0f, 2f, end);

        host.Steps(2);
        Assert.True(move.IsAction());
        Assert.Equal(0, calls);

        host.Steps(2);
        Assert.Equal(1, calls);
        Assert.True(aliveInCallback);
        Assert.Equal(componentLives, EngineObject.IsAlive(move));
        Assert.Equal(objectLives, EngineObject.IsAlive(block));
        // The last two checks touch the move and the block, so they run only where those survived.
        if (componentLives) Assert.False(move.IsAction());
        if (objectLives) Assert.Equal(Target, block.Node.Position);
    }

    /// <summary>
    /// Here a zero duration neither snaps nor finishes, unlike ScaleBehaviour: after a full second
    /// the move still counts as running and DESTROY has not been applied.
    /// </summary>
    [Fact]
    public void Duration_zero_keeps_the_object_still_and_the_move_running()
    {
        var move = MotionHost.Add<TranslateBehaviour>("block");
        var start = new Vector3(1f, 2f, 3f);
        move.Node.Position = start;
        move.ON(Target, 0f, EndAction.DESTROY);

        host.Steps(8);

        Assert.True(move.IsAction());
        Assert.Equal(start, move.Node.Position);
    }

    /// <summary>
    /// The first move leaves speed 1 / 0.5 = 2, so the way back also takes 0.5 s: progress is 0.75
    /// after three frames and 1 after the fourth.
    /// </summary>
    [Fact]
    public void A_move_without_a_duration_keeps_the_speed_of_the_previous_move()
    {
        var move = MotionHost.Add<TranslateBehaviour>("block");
        move.ON(Target, 0.5f, EndAction.NOTHING);
        host.Steps(4);
        Assert.False(move.IsAction());

        move.ON(Vector3.Zero, EndAction.NOTHING);
        host.Steps(3);
        Assert.True(move.IsAction());
        host.Steps(1);

        Assert.False(move.IsAction());
        Assert.Equal(Vector3.Zero, move.Node.Position);
    }
}
