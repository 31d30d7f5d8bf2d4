/*
 * Follows a quit request through the next Step call, which returns false once the host has shut
 * down and true when a handler has refused.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Runtime;

public sealed class QuitTests
{
    [Fact]
    public void A_quit_loses_focus_then_quits_then_tears_down_with_the_kept_scene_last_and_commits_preferences()
    {
        var store = new MemoryPreferenceStore();
        using var fx = new EngineFixture(config => config.Preferences = store, Scene("Startup", static () => Rec("Scene")));
        var kept = Rec("Kept");
        kept.Owner.KeepAcrossLoads();
        bool quittingInTeardown = false;
        // The write happens as late as possible, inside OnDestroy. Expecting one commit afterwards
        // means preferences must be committed after teardown, not before it.
        kept.When = (_, hook) =>
        {
            if (hook != "OnDestroy") return;
            quittingInTeardown = Application.IsQuitting;
            Prefs.SetInt("Saved", 1);
        };
        fx.Step();
        HookLog.Clear();

        Application.Quit();

        Assert.False(fx.Host.Step());
        Assert.Equal(new[]
        {
            "Scene.OnFocus(false)", "Kept.OnFocus(false)", "Scene.OnQuit", "Kept.OnQuit",
            "Scene.OnDisable", "Scene.OnDestroy", "Kept.OnDisable", "Kept.OnDestroy",
        }, HookLog.Calls);
        Assert.True(quittingInTeardown);
        Assert.Equal(1, store.CommitCount);
        // Stepping a host that has already quit keeps returning false.
        Assert.False(fx.Host.Step());
    }

    /// <summary>
    /// A single false answer is enough to refuse, and the same Step then runs a complete ordinary
    /// frame with no OnFocus or OnQuit hooks.
    /// </summary>
    [Fact]
    public void A_quit_handler_that_answers_no_cancels_the_quit()
    {
        using var fx = new EngineFixture(Scene("Startup", static () => Rec("Scene")));
        Application.WantsToQuit += static () => false;

        Application.Quit();

        Assert.True(fx.Host.Step());
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnPostRenderGui" }, HookLog.Of("Scene"));
    }
}
