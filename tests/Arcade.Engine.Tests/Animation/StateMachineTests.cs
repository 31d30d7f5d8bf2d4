/*
 * Checks how a controller picks its states: bool and trigger transitions, direct play requests,
 * misuse, and resetting by asset assignment. The gate comes from Rigs, while Flincher and Runner
 * build controllers for triggers and for play requests. Parameters and requests are set between
 * steps, or in an Update hook, and take effect when the next step evaluates the controller.
 * Assigning the asset is different: its reset is visible at once. Timings assume 60 steps per
 * second.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Animation.Rigs;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Animation;

public sealed class StateMachineTests
{
    [Fact]
    public void A_bool_set_in_update_opens_and_closes_the_gate_in_that_frames_evaluation()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, barrier) = Gate();
        bool open = false;
        // The hook captures the local variable, so changing open below alters what the next Update
        // writes. The tests then pass only if evaluation comes after Update within one frame.
        Rec("Driver").When = (_, hook) => { if (hook == "Update") gate.SetBool("IsOpen", open); };
        fx.Step();
        Assert.True(gate.GetCurrentState(0).IsName("Closed"));

        open = true;
        fx.Step();
        Assert.True(gate.GetCurrentState(0).IsName("Open"));
        Assert.False(gate.GetCurrentState(0).IsName("Closed"));
        // The entering frame shows the new state at time 0, so the barrier has not moved yet.
        Assert.Equal(0f, BarrierAngle(barrier), 3);

        fx.Steps(15);
        Assert.Equal(45f, BarrierAngle(barrier), 1);
        // Together with the 15 steps before, 0.75 s have passed in a 0.5 s clip. The state does
        // not loop, so it holds its end at normalized time 1.
        fx.Steps(30);
        Assert.Equal(90f, BarrierAngle(barrier), 3);
        Assert.Equal(1f, gate.GetCurrentState(0).NormalizedTime, 4);

        open = false;
        fx.Step();
        Assert.True(gate.GetCurrentState(0).IsName("Closed"));
        // The transition back has no duration, so the barrier drops from 90° to 0° in a single
        // frame.
        Assert.Equal(0f, BarrierAngle(barrier), 3);
    }

    /// <summary>Idle, and a 0.1 s "Flinch" that any state enters on trigger "Hit" and that leaves for Idle when it ends.</summary>
    static AnimationController Flincher()
    {
        var asset = new AnimationControllerAsset("Flinch");
        asset.AddTrigger("Hit");
        var layer = asset.BaseLayer;
        var idle = layer.AddState("Idle", null, loop: true);
        var flinch = layer.AddState("Flinch", Clip("Jolt", "", AnimatedProperty.PositionX, AnimationCurve.Linear(0f, 0f, 0.1f, 1f)));
        layer.AddAnyStateTransition(flinch).WhenTrigger("Hit");
        layer.AddTransition(flinch, idle, exitTime: 1f);
        return On("Target", asset);
    }

    /// <summary>
    /// The second set comes while "Flinch" is already current. It stays pending until the state has
    /// returned to "Idle" and then causes a second flinch, unless the reset clears it first.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void A_trigger_fires_one_transition_and_one_set_while_unusable_waits_until_reset(bool setAgainWhileFlinching, bool reset, int flinches)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var target = Flincher();
        fx.Step();
        var seen = new List<string>();

        target.SetTrigger("Hit");
        for (int frame = 0; frame < 40; frame++)
        {
            fx.Step();
            seen.Add(target.GetCurrentState(0).Name);
            // By the second step the trigger has been consumed and the 0.1 s flinch is still
            // running, which makes this the moment to set it again.
            if (frame != 1) continue;
            Assert.False(target.GetBool("Hit"));
            if (setAgainWhileFlinching) target.SetTrigger("Hit");
            if (reset) target.ResetTrigger("Hit");
        }

        // Counts entries rather than frames: a "Flinch" counts only when it is the first name seen
        // or follows a different one.
        Assert.Equal(flinches, seen.Where((name, i) => name == "Flinch" && (i == 0 || seen[i - 1] != "Flinch")).Count());
        Assert.Equal("Idle", seen[^1]);
        Assert.False(target.GetBool("Hit"));
    }

    /// <summary>
    /// The states have no clips and no transitions, so only a play request can leave "Idle", the
    /// first state added.
    /// </summary>
    static AnimationController Runner()
    {
        var asset = new AnimationControllerAsset("Runner");
        foreach (var name in new[] { "Idle", "Walk", "Run" }) asset.BaseLayer.AddState(name, null, loop: true);
        return On("Runner", asset);
    }

    [Theory]
    [InlineData("Walk,Run", "Run")]
    [InlineData("Run,Walk", "Walk")]
    [InlineData("Run,Missing", "Run")]
    [InlineData("Run,", "Run")]
    [InlineData("Missing", "Idle")]
    public void The_last_valid_play_request_of_the_frame_wins_and_shows_only_after_the_evaluation(string requests, string expected)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var runner = Runner();
        fx.Steps(3);

        // Split keeps empty entries, so "Run," requests "Run" and then an empty name. The empty or
        // unknown name must not displace the valid request before it.
        foreach (var name in requests.Split(',')) runner.Play(name);
        Assert.True(runner.GetCurrentState(0).IsName("Idle"));
        fx.Step();

        var state = runner.GetCurrentState(0);
        Assert.Equal(expected, state.Name);
        Assert.Equal(expected == "Idle", state.IsName("Idle"));
        // A newly entered state starts at 0. "Idle" is exempt because it has already been running
        // for three steps.
        if (expected != "Idle") Assert.Equal(0f, state.NormalizedTime);
    }

    [Theory]
    [InlineData(float.NaN, 31f / 60f)]
    [InlineData(0.25f, 0.25f)]
    public void Playing_the_current_state_restarts_it_only_at_a_given_time(float normalizedTime, float expected)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var runner = Runner();
        runner.Play("Walk");
        // One step enters "Walk" at 0 and 30 advance it to 0.5, which shows that a state without a
        // clip takes one second per cycle.
        fx.Steps(31);
        Assert.Equal(0.5f, runner.GetCurrentState(0).NormalizedTime, 3);

        // NaN means no start time was given, so the running state simply goes on to 31/60. With
        // 0.25 it restarts there and shows exactly that after the step.
        runner.Play("Walk", 0, normalizedTime);
        fx.Step();

        Assert.Equal(expected, runner.GetCurrentState(0).NormalizedTime, 3);
    }

    /// <summary>
    /// Maps a row's text to one wrong call. A new row needs its own case here, because an unmatched
    /// text calls nothing.
    /// </summary>
    static void Misuse(string call, AnimationController gate)
    {
        switch (call)
        {
            case "unknown bool": gate.SetBool("IsShut", true); break;
            case "bool as float": gate.SetFloat("IsOpen", 1f); break;
            case "bool as trigger": gate.SetTrigger("IsOpen"); break;
            case "unknown state": gate.Play("Ajar"); break;
            case "unknown layer": gate.Play("Open", 3); break;
            case "empty state": gate.Play(""); break;
        }
    }

    [Theory]
    [InlineData("unknown bool", 1)]
    [InlineData("bool as float", 1)]
    [InlineData("bool as trigger", 1)]
    [InlineData("unknown state", 1)]
    [InlineData("unknown layer", 1)]
    [InlineData("empty state", 0)]
    public void A_bad_name_warns_once_and_changes_nothing(string call, int warnings)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, barrier) = Gate();

        // Repeating the call over three frames tells one warning in total from one warning per
        // frame. The empty state name is ignored without any warning.
        for (int i = 0; i < 3; i++)
        {
            Misuse(call, gate);
            fx.Step();
        }

        Assert.Equal(warnings, fx.LogSink.Count(LogLevel.Warning));
        Assert.Empty(fx.Errors);
        Assert.True(gate.GetCurrentState(0).IsName("Closed"));
        Assert.False(gate.GetBool("IsOpen"));
        Assert.Equal(0f, BarrierAngle(barrier), 3);
    }

    [Fact]
    public void Setting_the_asset_again_starts_over_from_its_defaults()
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var (gate, _) = Gate();
        gate.SetBool("IsOpen", true);
        fx.Steps(5);
        Assert.True(gate.GetCurrentState(0).IsName("Open"));

        // Assigning the same asset is not a no-op: it drops the parameter values and the current
        // state. No step follows, so the checks see the effect of the setter alone.
        gate.Asset = gate.Asset;

        Assert.False(gate.GetBool("IsOpen"));
        Assert.True(gate.GetCurrentState(0).IsName("Closed"));
        Assert.Equal(0f, gate.GetCurrentState(0).NormalizedTime);
    }
}
