/*
 * Drives scene loads and unloads frame by frame and checks when they complete, in what order hooks
 * run and which scene objects end up in. FourScenes makes a host whose scenes each hold a named
 * recorder, and its configure callback runs inside each scene's builder, so a test can plant
 * behaviour in a scene that is not loaded yet. That behaviour is a When handler, called with the
 * recorder and the hook name. Tests then request operations, step the host, and read HookLog and
 * the Scenes queries.
 */
using System.Collections;
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.ScenesTests;

public sealed class SceneLoadingTests
{
    /// <summary>Startup (index 0) and three more scenes, each a root named after it carrying a recorder.</summary>
    static EngineFixture FourScenes(Action<string, Recorder>? configure = null)
    {
        // The position in this array is the build index, so LoadAsync(2) loads "B".
        var names = new[] { "Startup", "A", "B", "C" };
        return new EngineFixture(names.Select(n => Scene(n, () =>
        {
            var rec = Rec(n);
            configure?.Invoke(n, rec);
        })).ToArray());
    }

    /// <summary>
    /// Looked up afresh on each use; it stands for the Startup recorder only while no other
    /// recorder comes first.
    /// </summary>
    static Recorder Boot => Scenes.FindFirst<Recorder>()!;

    [Fact]
    public void Three_loads_requested_in_one_frame_complete_in_the_next_three_frames_in_request_order()
    {
        using var fx = FourScenes();
        var ops = new List<SceneOperation>();
        Boot.When = (_, hook) =>
        {
            // Update runs again in later frames, so the count check keeps the requests to a single
            // batch.
            if (hook != "Update" || ops.Count > 0) return;
            for (int i = 1; i <= 3; i++) ops.Add(Scenes.LoadAsync(i)!);
            foreach (var op in ops) op.Completed += o => HookLog.Add("Completed " + ((SceneOperation)o).Scene.Name);
        };

        fx.Step();
        Assert.All(ops, op => Assert.False(op.IsDone));
        for (int frame = 1; frame <= 3; frame++)
        {
            fx.Step();
            // One more load is done per frame: after frame 1 the flags are true, false, false, and
            // after frame 2 true, true, false.
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i < frame), ops.Select(o => o.IsDone));
        }

        Assert.Equal(new[] { "Completed A", "Completed B", "Completed C" }, HookLog.Calls.Where(c => c.StartsWith("Completed")));
        // The three loaded scenes plus Startup, since a load without a mode adds to what is there.
        Assert.Equal(4, Scenes.LoadedCount);
    }

    [Fact]
    public void Completion_callbacks_and_waiting_routines_run_before_the_loaded_scenes_first_start()
    {
        string activeAtStart = "";
        using var fx = FourScenes((name, rec) =>
        {
            if (name == "A") rec.When = (_, hook) => { if (hook == "Start") activeAtStart = Scenes.GetActive().Name; };
        });
        // Startup's own first hooks are played out and cleared before the load is requested.
        fx.Step();
        HookLog.Clear();

        var op = Scenes.LoadAsync(1)!;
        op.Completed += o =>
        {
            HookLog.Add("Completed");
            // Made active from the callback, the scene is already the active one when its own
            // Start runs, as activeAtStart confirms.
            Scenes.SetActive(((SceneOperation)o).Scene);
        };
        Boot.StartRoutine(AwaitLoad(op));
        fx.Steps(2);

        // Startup's hooks are filtered out. Five entries are then compared, because A's Update and
        // later hooks follow them.
        var order = HookLog.Calls.Where(c => c.StartsWith("A.") || c is "Completed" or "Resumed").ToList();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "Completed", "Resumed", "A.Start" }, order.Take(5));
        Assert.Equal("A", activeAtStart);
    }

    static IEnumerator AwaitLoad(SceneOperation op)
    {
        // The routine stays suspended on the operation until the load is done.
        yield return op;
        HookLog.Add("Resumed");
    }

    /// <summary>
    /// Awake runs while A is being integrated, so the new root belongs to A. Start runs after that,
    /// and the root goes to Startup, which an additive load leaves active.
    /// </summary>
    [Theory]
    [InlineData("Awake", "A")]
    [InlineData("Start", "Startup")]
    public void A_root_made_while_a_scene_integrates_joins_it_any_other_root_joins_the_active_scene(string hook, string expectedScene)
    {
        SceneObject? made = null;
        using var fx = FourScenes((name, rec) =>
        {
            if (name == "A") rec.When = (_, h) => { if (h == hook) made = new SceneObject("Made"); };
        });
        Scenes.LoadAsync(1);

        fx.Steps(3);

        Assert.Equal(expectedScene, made!.Scene.Name);
    }

    [Fact]
    public void Unloading_the_active_scene_tears_it_down_and_falls_back_to_the_first_loaded_scene()
    {
        bool unloadingSeen = false;
        using var fx = FourScenes((name, rec) =>
        {
            if (name == "B") rec.When = (self, hook) => { if (hook == "OnDestroy") unloadingSeen = Scenes.IsUnloading(self.Owner.Scene); };
        });
        Scenes.LoadAsync(1);
        Scenes.LoadAsync(2);
        fx.Steps(3);
        // The handle is kept past the unload, where it must report that its scene is no longer
        // loaded.
        var b = Scenes.GetByBuildIndex(2);
        Assert.True(Scenes.SetActive(b));

        Scenes.UnloadAsync(b);
        fx.Steps(2);

        Assert.True(unloadingSeen);
        Assert.False(b.IsLoaded);
        // A is loaded too, but Startup was loaded first and so takes over.
        Assert.Equal(0, Scenes.GetActive().BuildIndex);
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, HookLog.Of("B").TakeLast(2));
    }

    [Theory]
    [InlineData("builder")]
    [InlineData("Awake")]
    public void A_single_load_replaces_every_scene_but_keeps_objects_kept_across_loads(string keptFrom)
    {
        using var fx = FourScenes((name, rec) =>
        {
            if (name != "Startup") return;
            var keeper = Rec("Keeper");
            // The two rows mark the keeper at different times: while its scene is being built, or
            // later from its own Awake. The handler can still be set after Rec returns because
            // Awake waits for the builder to finish.
            if (keptFrom == "builder") keeper.Owner.KeepAcrossLoads();
            else keeper.When = (self, hook) => { if (hook == "Awake") self.Owner.KeepAcrossLoads(); };
        });
        Scenes.LoadAsync(1);
        fx.Step();
        HookLog.Clear();

        Scenes.LoadAsync(2, LoadMode.Single);
        fx.Steps(2);

        // The keeper was a root of Startup too, yet it is missing from this list.
        Assert.Equal(new[] { "Startup", "A" }, HookLog.WhoGot("OnDestroy"));
        Assert.Equal("B", Scenes.GetActive().Name);
        Assert.Equal(new[] { "B", "Keeper" }, Scenes.FindAll<Recorder>().Select(r => r.Who));
        Assert.Contains("Update", HookLog.Of("Keeper"));
    }

    [Theory]
    [InlineData("single load", "OnDestroy", "A")]
    [InlineData("single load", "OnDisable", "A")]
    [InlineData("unload active", "OnDestroy", "Startup")]
    [InlineData("unload active", "OnDisable", "Startup")]
    public void A_root_made_by_a_teardown_hook_joins_the_scene_that_becomes_active(string teardown, string hook, string expectedScene)
    {
        string dying = teardown == "single load" ? "Startup" : "B";
        Recorder? made = null;
        using var fx = FourScenes((name, rec) =>
        {
            // The null check makes one late root even if the hook comes again.
            if (name == dying) rec.When = (_, h) => { if (h == hook && made == null) made = Rec("Late"); };
        });
        // A single load makes the new scene active, so the root belongs in A. Unloading B falls
        // back to Startup, so there the root belongs in Startup.
        if (teardown == "single load") Scenes.LoadAsync(1, LoadMode.Single);
        else
        {
            Scenes.LoadAsync(2);
            fx.Steps(2);
            Assert.True(Scenes.SetActive(Scenes.GetByBuildIndex(2)));
            Scenes.UnloadAsync(Scenes.GetByBuildIndex(2));
        }

        fx.Steps(3);

        Assert.True(made, "the late root was lost");
        Assert.Equal(expectedScene, made!.Owner.Scene.Name);
        Assert.True(made.Owner.Scene.IsLoaded);
        Assert.Equal(expectedScene, Scenes.GetActive().Name);
        Assert.Contains(made, Scenes.FindAll<Recorder>());
        Assert.Contains("Update", HookLog.Of("Late"));
    }

    [Fact]
    public void A_child_cut_loose_by_a_teardown_hook_goes_down_with_its_scene()
    {
        Recorder? kid = null;
        using var fx = FourScenes((name, rec) =>
        {
            if (name != "Startup") return;
            kid = Rec("Kid", rec.Owner);
            // By cutting the child loose during the parent's own OnDestroy, the test makes it a
            // root in the middle of the teardown.
            rec.When = (_, h) => { if (h == "OnDestroy") kid.Node.SetParent(null); };
        });

        Scenes.LoadAsync(1, LoadMode.Single);
        fx.Steps(2);

        // The variable still holds the object; it converts to false because the object has been
        // destroyed.
        Assert.False(kid, "the cut-loose child outlived its scene");
        // The full list shows one frame of life and one teardown, with no hook repeated after the
        // child was detached.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, HookLog.Of("Kid"));
    }

    [Fact]
    public void Roots_that_join_a_scene_before_it_integrates_come_after_its_authored_roots()
    {
        using var fx = FourScenes((name, rec) =>
        {
            // Startup is torn down before A's roots are integrated, so "Late" joins A first in
            // time but must still be listed second.
            if (name == "Startup") rec.When = (_, h) => { if (h == "OnDestroy") Rec("Late"); };
        });

        Scenes.LoadAsync(1, LoadMode.Single);
        fx.Steps(2);

        Assert.Equal(new[] { "A", "Late" }, Scenes.GetActive().GetRootObjects().Select(o => o.Name));
    }

    /// <summary>
    /// Valid indexes run from 0 to 3, so 4 is the first one past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(99)]
    public void A_build_index_outside_the_list_gives_no_operation_and_an_error(int index)
    {
        using var fx = FourScenes();

        Assert.Null(Scenes.LoadAsync(index));

        var error = Assert.Single(fx.Errors);
        Assert.Contains(index.ToString(), error);
    }
}
