/*
 * Checks that an exception in any one hook is logged and contained. Two siblings live through the
 * same frames and the same destruction, Faulty throwing in the chosen hook and a Recorder after
 * it, and their logs are then compared.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Core;

public sealed class HookExceptionTests
{
    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("OnPostRenderGui")]
    [InlineData("OnDisable")]
    [InlineData("OnDestroy")]
    public void A_throwing_hook_is_logged_with_type_object_and_hook_and_the_next_component_still_runs(string hook)
    {
        SceneObject? parent = null;
        using var fx = new EngineFixture(Scene("Startup", () =>
        {
            parent = Obj("Parent");
            Add<Faulty>("Boom", parent).FailIn = hook;
            Rec("Next", parent);
        }));
        fx.RunFirstFrame();
        fx.Step(0.02);
        // Destroying the parent and stepping once more brings on OnDisable and OnDestroy, so all
        // the listed hooks get their turn.
        EngineObject.Destroy(parent);
        fx.Step(0.02);

        // Equal logs show two things: the neighbour missed nothing, and the failing component
        // itself went on to its later hooks.
        Assert.Equal(HookLog.Of("Boom"), HookLog.Of("Next"));
        Assert.Contains(hook, HookLog.Of("Boom"));
        // Exactly one error is expected, even for hooks that run in several frames.
        var error = Assert.Single(fx.Errors);
        Assert.Contains("InvalidOperationException", error);
        Assert.Contains("Faulty", error);
        // The message gives the object's path from the root, not just its name.
        Assert.Contains("Parent/Boom", error);
        Assert.Contains(hook, error);
    }
}
