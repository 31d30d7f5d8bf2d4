/*
 * Checks a component whose Start is a routine: when its steps run within a frame, and what ends
 * it. SteppedStarter logs its steps to HookLog, so the order of the log shows the phases.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Core;

public sealed class RoutineStartTests
{
    [Fact]
    public void A_routine_start_runs_its_first_step_at_the_start_flush_and_the_rest_in_the_routine_phase()
    {
        using var fx = new EngineFixture();
        Obj("Starter").AddComponent<SteppedStarter>();

        fx.Steps(3);

        // In the first frame step 0 comes before Update; in later frames the next step comes after
        // it.
        Assert.Equal(new[] { "Start step 0", "Update", "Update", "Start step 1", "Update", "Start step 2" }, HookLog.Calls);
    }

    [Theory]
    [InlineData("destroy component", 3)]
    [InlineData("destroy object", 3)]
    [InlineData("deactivate object", 2)]
    public void A_routine_start_belongs_to_its_component_and_ends_with_it(string action, int steps)
    {
        using var fx = new EngineFixture();
        var starter = Obj("Starter").AddComponent<SteppedStarter>();
        // Two frames log steps 0 and 1 before the action.
        fx.Steps(2);

        switch (action)
        {
            case "destroy component": EngineObject.Destroy(starter); break;
            case "destroy object": EngineObject.Destroy(starter.Owner); break;
            case "deactivate object": starter.Owner.SetActive(false); break;
        }
        // Destruction waits for the flush, which comes after the routine phase, so step 2 still
        // runs. Deactivation ends the routine at once, leaving two steps.
        fx.Steps(3);

        // The routine's finally block must run exactly once, after the last step.
        var expected = Enumerable.Range(0, steps).Select(i => "Start step " + i).Append("Start finally");
        Assert.Equal(expected, HookLog.Calls.Where(c => c.StartsWith("Start")));
    }
}
