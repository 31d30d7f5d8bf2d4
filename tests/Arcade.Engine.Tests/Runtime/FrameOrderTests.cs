/*
 * Checks the order in which components receive their hooks within a frame, using recorder
 * components that log each hook to the shared HookLog. Most tests run a first frame before adding
 * recorders, so startup does not mix with what they measure, and choose the step length to control
 * how many fixed steps of 0.02 seconds occur.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Runtime;

public sealed class FrameOrderTests
{
    [Theory]
    [InlineData(0.01, 0)]
    [InlineData(0.02, 1)]
    [InlineData(0.06, 3)]
    public void A_first_frame_runs_start_then_fixed_steps_update_late_update_and_post_render(double dt, int fixedSteps)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        Rec("A");
        // Removes Awake and OnEnable, which ran during creation, so the expected list can begin
        // with Start.
        HookLog.Clear();

        fx.Step(dt);

        var expected = new List<string> { "Start" };
        expected.AddRange(Enumerable.Repeat("FixedUpdate", fixedSteps));
        expected.AddRange(new[] { "Update", "LateUpdate", "OnPostRenderGui" });
        Assert.Equal(expected, HookLog.Of("A"));
    }

    /// <summary>
    /// The spawner creates New from inside the named pass, once, thanks to the flag. Steps of 0.04
    /// hold two fixed steps each, so a FixedUpdate reaching New before its Start would show up.
    /// </summary>
    [Theory]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("OnPostRenderGui")]
    public void An_object_created_in_a_pass_gets_start_before_any_per_frame_hook(string creatingHook)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        bool spawned = false;
        Rec("Spawner").When = (_, hook) =>
        {
            if (hook != creatingHook || spawned) return;
            spawned = true;
            Rec("New");
        };

        fx.Steps(3, 0.04);

        var calls = HookLog.Of("New");
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, calls.Take(3));
        Assert.Contains("Update", calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switched_off_in_start_gets_no_per_frame_hooks_and_no_second_start(bool deactivateObject)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        var a = Rec("A");
        a.When = (self, hook) =>
        {
            if (hook != "Start") return;
            if (deactivateObject) self.Owner.SetActive(false);
            else self.Enabled = false;
        };

        fx.Steps(2, 0.04);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "OnDisable" }, HookLog.Of("A"));

        // Start has already been used up, so switching back on gives OnEnable and then goes
        // straight to the per-frame hooks.
        HookLog.Clear();
        if (deactivateObject) a.Owner.SetActive(true);
        else a.Enabled = true;
        fx.Step(0.02);

        Assert.Equal(new[] { "OnEnable", "FixedUpdate", "Update", "LateUpdate", "OnPostRenderGui" }, HookLog.Of("A"));
    }

    /// <summary>
    /// Recorders are created as Late, Plain1, Early, Plain2, so plain creation order would fail.
    /// </summary>
    [Theory]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("OnPostRenderGui")]
    public void Execution_order_then_creation_order_sorts_every_pass(string hook)
    {
        using var fx = new EngineFixture();
        fx.RunFirstFrame();
        Add<LateRecorder>("Late");
        Rec("Plain1");
        Add<EarlyRecorder>("Early");
        Rec("Plain2");
        HookLog.Clear();

        fx.Steps(2, 0.02);

        var once = new[] { "Early", "Plain1", "Plain2", "Late" };
        // Start comes once per component, while two steps of 0.02 run each other pass twice.
        var expected = hook == "Start" ? once : once.Concat(once).ToArray();
        Assert.Equal(expected, HookLog.WhoGot(hook));
    }
}
