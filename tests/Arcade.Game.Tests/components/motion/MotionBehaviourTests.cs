/*
 * Pins the timing rules of MotionBehaviour through RecordingMotion, which logs each rate it is
 * handed and counts its end hooks. The tests call Begin with duration, power, delay and end
 * action, then step the host in frames of 0.125 s, so frame counts translate directly into
 * progress. The constructor installs a counting callback on the shared motion; tests that need
 * another one replace it before Begin.
 */
namespace Arcade.Game.Tests.Components.Motion;

public sealed class MotionBehaviourTests : IDisposable
{
    readonly MotionHost host = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host above has its engine and scene ready
    /// before this component is created.
    /// </summary>
    readonly RecordingMotion motion = MotionHost.Add<RecordingMotion>("mover");
    int calls;

    public MotionBehaviourTests() => motion.SetCallback((w, l) => calls++, null, null);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A zero duration hands over rate 1 inside the start itself and skips everything that normally
    /// follows a finish: no end hook, no callback, and the component survives COMPONENT_DESTROY. A
    /// motion already under way is cancelled by it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Duration_zero_applies_the_end_at_once_and_calls_nothing(bool whileRunning)
    {
        if (whileRunning)
        {
            motion.Begin(1f, 2f, 0f, EndAction.NOTHING);
            host.Steps(2);
        }
        int before = motion.rates.Count;

        motion.Begin(0f, 2f, 0f, EndAction.COMPONENT_DESTROY);
        host.Steps(3);

        Assert.Equal(new[] { 1f }, motion.rates.Skip(before));
        Assert.False(motion.IsAction());
        Assert.Equal(0, motion.ends);
        Assert.Equal(0, calls);
        Assert.True(EngineObject.IsAlive(motion));
    }

    /// <summary>
    /// Speed 1 means one second: 7 × 0.125 = 0.875 is still running and the eighth frame reaches 1.
    /// The negative delay adds no waiting.
    /// </summary>
    [Fact]
    public void Negative_values_keep_the_construction_speed_and_power()
    {
        motion.Begin(-1f, -1f, -1f, EndAction.NOTHING);

        host.Steps(7);
        Assert.True(motion.IsAction());
        Assert.Equal(1f, motion.fSpeed);
        Assert.Equal(2f, motion.fPower);

        host.Steps(1);
        Assert.False(motion.IsAction());
        Assert.Equal(1, motion.ends);
    }

    /// <summary>
    /// Unscaled, the delay of 0.2 drops to 0.075 and then -0.05 in two frames. The overrun is not
    /// credited, so the other three frames give 3 × 0.125 = 0.375. Scaled, each frame adds zero and
    /// the delay stays whole.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f, 0f)]
    [InlineData(true, -0.05f, 0.375f)]
    public void Time_scale_zero_freezes_scaled_motions_and_their_delays(bool unscaled, float delayLeft, float progress)
    {
        Time.TimeScale = 0f;
        motion.unscaleDeltaTime = unscaled;
        motion.Begin(1f, 1f, 0.2f, EndAction.NOTHING);

        host.Steps(5);

        Assert.Equal(delayLeft, motion.delay, 4);
        Assert.Equal(progress, motion.fTime, 4);
    }

    /// <summary>
    /// Each frame adds 0.125 / 0.3 ≈ 0.417, so progress runs 0.417, 0.833, 1.25. The last is handed
    /// on as 1 while fTime keeps the overshoot, and the two remaining frames record nothing.
    /// </summary>
    [Fact]
    public void The_completing_frame_hands_exactly_one_although_progress_overshoots()
    {
        motion.Begin(0.3f, 2f, 0f, EndAction.NOTHING);

        host.Steps(5);

        Assert.Equal(3, motion.rates.Count);
        Assert.True(motion.rates[1] < 1f);
        Assert.Equal(1f, motion.rates[2]);
        Assert.True(motion.fTime > 1f);
        Assert.Equal(1, motion.ends);
    }

    [Fact]
    public void The_callback_is_called_once_and_then_forgotten()
    {
        motion.Begin(0.25f, 2f, 0f, EndAction.NOTHING);
        host.Steps(2);
        Assert.Equal(1, calls);

        motion.Begin(0.25f, 2f, 0f, EndAction.NOTHING);
        host.Steps(2);

        Assert.Equal(2, motion.ends);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// The callback starts a new motion inside the completing frame, so finishing must not clear
    /// the running state after calling it. The callback is used up by then, which lets the second
    /// run end for good.
    /// </summary>
    [Fact]
    public void A_callback_that_begins_the_next_motion_keeps_it_running()
    {
        var chained = MotionHost.Add<RecordingMotion>("chained");
        chained.SetCallback((w, l) => chained.Begin(0.25f, 2f, 0f, EndAction.NOTHING), null, null);
        chained.Begin(0.25f, 2f, 0f, EndAction.NOTHING);

        host.Steps(2);
        Assert.True(chained.IsAction());

        host.Steps(2);
        Assert.False(chained.IsAction());
        Assert.Equal(2, chained.ends);
    }

    [Theory]
    [InlineData(EndAction.NOTHING, true, true)]
    [InlineData(EndAction.COMPONENT_DESTROY, false, true)]
    [InlineData(EndAction.DESTROY, false, false)]
    public void The_end_action_takes_effect_after_the_callback_of_the_same_frame(EndAction end, bool componentLives, bool objectLives)
    {
        // Taken before the run, since the motion may be destroyed by the time its owner is
        // checked.
        var mover = motion.Owner;
        bool aliveInCallback = false;
        motion.SetCallback((w, l) => aliveInCallback = EngineObject.IsAlive(motion), null, null);
        motion.Begin(0.25f, 2f, 0f, end);

        host.Steps(2);

        Assert.True(aliveInCallback);
        Assert.Equal(componentLives, EngineObject.IsAlive(motion));
        Assert.Equal(objectLives, EngineObject.IsAlive(mover));
    }
}
