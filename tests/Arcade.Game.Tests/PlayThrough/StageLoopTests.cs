/*
 * Drives whole stages through PlayRig, from the tap to start to the result view and the stage its
 * button loads. Two tests open a stage from the loop scenes that AtLoopStage adds behind the
 * game's build and time its ending. The third wins ten stages of the game's own build in a row and
 * compares object counts between rounds. After each button press the finished scene is handed to
 * WaitForStage, so that the old stage is not taken for the new one.
 */
namespace Arcade.Game.Tests.PlayThrough;

/// <summary>The loop of tap to start, play, result view and its button, on the game's own build list.</summary>
public class StageLoopTests
{
    [Fact]
    public void A_timer_stage_clears_and_its_next_button_loads_the_following_stage()
    {
        using var rig = PlayRig.AtLoopStage("Stage01");
        // Read before play, since clearing the stage is expected to raise the stored index by one.
        int first = PlayRig.StoredStageIndex();
        var stage = rig.WaitForStage();
        Assert.Equal("Stage01", stage.Owner.Scene.Name);
        Assert.True(ViewTabToStart.Get()!.Owner.ActiveInHierarchy);

        rig.Tap(PlayRig.ScreenCentre);
        Assert.True(stage.IsPlay());
        float started = Time.ScaledTime;
        var clear = rig.WaitForView(ViewClear.Get);
        Assert.True(stage.IsClear());
        // The span runs from just after the tap until the clear view is open, so it takes in any
        // delay between clearing and the view.
        Assert.InRange(Time.ScaledTime - started, 2.9f, 3.2f);

        var scene = stage.Owner.Scene;
        rig.Press<ButtonNextStage>(clear);
        var next = rig.WaitForStage(scene);

        Assert.Equal("Stage02", next.Owner.Scene.Name);
        Assert.Equal(first + 1, Prefs.GetInt("StageIndex", -1));
        Assert.Null(ViewClear.Get());
    }

    [Fact]
    public void A_failing_stage_opens_the_failed_view_and_its_retry_reloads_the_same_stage()
    {
        using var rig = PlayRig.AtLoopStage("Stage03");
        int holdStage = PlayRig.StoredStageIndex();
        var stage = rig.WaitForStage();
        int buildIndex = stage.Owner.Scene.BuildIndex;
        Assert.Equal("Stage03", stage.Owner.Scene.Name);

        rig.Tap(PlayRig.ScreenCentre);
        float started = Time.ScaledTime;
        Assert.True(rig.Host.RunUntil(stage.IsFailed, 600));
        // The stage fails first and its view opens later; at the moment of failure there must be
        // no view yet.
        Assert.Null(ViewFailed.Get());
        var failed = rig.WaitForView(ViewFailed.Get);
        Assert.InRange(Time.ScaledTime - started, 4.9f, 5.2f);

        rig.Press<ButtonRestart>(failed);
        var again = rig.WaitForStage(stage.Owner.Scene);

        Assert.Equal(buildIndex, again.Owner.Scene.BuildIndex);
        // The same build index with another behaviour object proves a real reload, not the old
        // stage carrying on.
        Assert.NotSame(stage, again);
        Assert.Null(ViewFailed.Get());
        Assert.True(ViewTabToStart.Get()!.Owner.ActiveInHierarchy);
        Assert.Equal(holdStage, Prefs.GetInt("StageIndex", -1));
    }

    [Fact]
    public void Ten_stages_in_a_row_leave_no_view_open_no_object_behind_and_nothing_in_the_log()
    {
        // Declared before the rig, so it captures the boot and, as usings end in reverse order, is
        // disposed after the rig.
        using var log = new LogCapture();
        using var rig = new PlayRig();
        var stageCounts = new Dictionary<int, int>();
        int? shared = null;
        var previous = default(Scene);
        int stages = Scenes.CountInBuild - (int)SceneIndex.Stage;

        for (int n = 0; n < 10; n++)
        {
            var stage = rig.WaitForStage(previous);
            rig.Host.Step();
            var scene = stage.Owner.Scene;
            // The stored index keeps counting while the scene wraps round: with 4 stages, round 5
            // would play the second stage again.
            Assert.Equal((int)SceneIndex.Stage + n % stages, scene.BuildIndex);
            Assert.Null(ViewClear.Get());
            Assert.Null(ViewFailed.Get());
            Assert.True(ViewTabToStart.Get()!.Owner.ActiveInHierarchy);

            var counts = PlayRig.CountObjects(scene);
            // The first round sets the baseline for the shared scenes. Stage scenes differ in
            // size, so each is compared only with its own earlier visit.
            shared ??= counts.shared;
            Assert.Equal(shared, counts.shared);
            if (stageCounts.TryGetValue(scene.BuildIndex, out int before)) Assert.Equal(before, counts.stage);
            else stageCounts[scene.BuildIndex] = counts.stage;

            var clear = Win(rig, stage, scene);
            rig.Press<ButtonNextStage>(clear);
            previous = scene;
        }

        Assert.Equal(10, Prefs.GetInt("StageIndex", -1));
        Assert.DoesNotContain(log.Sink.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>Parking stages are won gate by gate, block stages block by block.</summary>
    static ViewClear Win(PlayRig rig, GenericStageBehaviour stage, Scene scene)
    {
        if (scene.Name.StartsWith("Parking", StringComparison.Ordinal))
        {
            var player = new ParkingPlayer(rig.Host);
            Assert.True(player.WaitForCars());
            player.PlayCarefully();
        }
        else
        {
            // BlockPlayer plans from the blocks standing at that moment, so the controller must
            // exist and a block be within reach before it starts.
            Assert.True(rig.Host.RunUntil(() => BlockController.current != null && BlockController.current.m_blocks.Any(BlockPlayer.Reachable), 600));
            new BlockPlayer(rig.Host).PlayCarefully();
        }
        return rig.WaitForView(ViewClear.Get);
    }
}
