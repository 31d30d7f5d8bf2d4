/*
 * Checks what an animation controller writes to transforms: layer blending, cross-fades, switching
 * off and on, cloning, and allocation. The tests open a fixture, run its first frame, build a rig
 * from Rigs, then alternate parameter or weight changes with fixture steps. A change shows in the
 * pose only after a step evaluates the controller. Expected numbers rest on 60 steps per second,
 * with the step that enters a state showing it at time 0.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Animation.Rigs;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Animation;

public sealed class PoseTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 5f, 2f)]
    [InlineData(1f, 10f, 4f)]
    public void An_upper_layer_overrides_the_base_by_its_weight_and_the_base_stays_at_one(float weight, float x, float y)
    {
        // The base curve holds only x at 0 and the overlay drives x to 10 and y to 4. At weight
        // 0.5 that gives x = 5 and, from the untouched y of 0, y = 2.
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var asset = new AnimationControllerAsset("Marker");
        asset.BaseLayer.AddState("Rest", HoldX(0f));
        var lift = new AnimationClip("Lift");
        lift.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Constant(0f, 1f, 10f));
        lift.SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Constant(0f, 1f, 4f));
        asset.AddLayer("Overlay", 0f).AddState("Lift", lift);
        var marker = On("Marker", asset);

        marker.SetLayerWeight(1, weight);
        // Layer 0 ignores this weight: it still reads 1 below, and the pose is not scaled by 0.25.
        marker.SetLayerWeight(0, 0.25f);
        fx.Step();

        Near.Equal(new Vector3(x, y, 0f), marker.Node.LocalPosition);
        Assert.Equal(1f, marker.GetLayerWeight(0));
        Assert.Equal(weight, marker.GetLayerWeight(1));
    }

    [Fact]
    public void A_transition_with_a_duration_cross_fades_over_that_time()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var asset = new AnimationControllerAsset("Slider");
        asset.AddBool("Go");
        var from = asset.BaseLayer.AddState("Left", HoldX(0f), loop: true);
        var to = asset.BaseLayer.AddState("Right", HoldX(10f), loop: true);
        asset.BaseLayer.AddTransition(from, to, duration: 0.5f).WhenBool("Go", true);
        var slider = On("Slider", asset);
        // This step settles the slider in "Left", so the bool set next starts a real transition
        // rather than the initial state.
        fx.Step();

        slider.SetBool("Go", true);
        fx.Step();
        // The target state is reported as current from the first step of the fade, while the pose
        // is still wholly that of "Left".
        Assert.True(slider.GetCurrentState(0).IsName("Right"));
        Assert.Equal(0f, slider.Node.LocalPosition.x, 3);

        // 15 steps are 0.25 s, half of the 0.5 s fade, so x is midway between 0 and 10. The next
        // 20 pass the fade's end at 30 steps.
        fx.Steps(15);
        Assert.Equal(5f, slider.Node.LocalPosition.x, 2);
        fx.Steps(20);
        Assert.Equal(10f, slider.Node.LocalPosition.x, 3);
    }

    [Theory]
    [InlineData("component")]
    [InlineData("object")]
    public void A_switched_off_controller_leaves_its_transforms_alone_and_continues_when_back(string how)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, barrier) = Gate();
        gate.SetBool("IsOpen", true);
        // The first step enters "Open" at time 0 and 15 more advance it 0.25 s, half of the 90°
        // lift.
        fx.Steps(16);
        Assert.Equal(45f, BarrierAngle(barrier), 1);

        SwitchOn(gate, how, false);
        // Moving the barrier by hand shows whether a switched-off controller still writes: the 10°
        // must survive 20 steps.
        barrier.LocalEulerAngles = new Vector3(0f, 0f, 10f);
        fx.Steps(20);
        Assert.Equal(10f, BarrierAngle(barrier), 3);

        SwitchOn(gate, how, true);
        fx.Step();
        // The clip time stood still while off, so one step makes 16/60 s at 180° per second, which
        // is 48°. Had time run on, the barrier would be at 90°.
        Assert.Equal(48f, BarrierAngle(barrier), 1);
    }

    /// <summary>
    /// Any value of how other than "component" switches the owning object instead.
    /// </summary>
    static void SwitchOn(AnimationController controller, string how, bool on)
    {
        if (how == "component") controller.Enabled = on;
        else controller.Owner.SetActive(on);
    }

    [Fact]
    public void A_cloned_gate_animates_its_own_barrier()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, barrier) = Gate();
        var copy = EngineObject.Instantiate(gate)!;
        var copyBarrier = copy.Node.Find("Barrier")!;

        copy.SetBool("IsOpen", true);
        // 40 steps outlast the 0.5 s lift, so the copy reaches its end pose while the source gate
        // must not move.
        fx.Steps(40);

        Assert.Equal(90f, BarrierAngle(copyBarrier), 3);
        Assert.Equal(0f, BarrierAngle(barrier), 3);
        Assert.True(gate.GetCurrentState(0).IsName("Closed"));
    }

    [Fact]
    public void Evaluating_and_driving_a_controller_allocates_nothing()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, _) = Gate();
        fx.Steps(3);
        // The first round lets the runtime settle (compilation tiers, first-use caches); the second is measured.
        Drive(gate);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Drive(gate);

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Calls Evaluate directly, so no fixture frame enters the measurement. The bool flips every 20
    /// rounds, and each seventh round passes a start time of 0.5, while NaN gives none.
    /// </summary>
    static void Drive(AnimationController gate)
    {
        for (int i = 0; i < 200; i++)
        {
            gate.SetBool("IsOpen", i % 40 < 20);
            gate.Play("Open", 0, i % 7 == 0 ? 0.5f : float.NaN);
            _ = gate.GetCurrentState(0).IsName("Open");
            gate.Evaluate(1f / 60f);
        }
    }
}
