/*
 * Boots a ten-scene game at a stored stage index, asks for a change and waits for the resulting
 * scene. The first stage scene has build index 3 and there are seven of them, so stage index i
 * opens build index i % 7 + 3. The tests compare the loaded scene with GameBehaviour.stageIndex
 * and the stored StageIndex preference, which can differ. The last tests call single steps of the
 * load chain directly with unusable arguments.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>Every change of stage, observed as the build index that ends up loaded and active.</summary>
public class StageLoadTests
{
    static HeadlessHost BootAt(int stageIndex, int expectedBuildIndex)
    {
        var host = EngineHost.CreateHeadless(TestGame.TenSceneConfig(("StageIndex", stageIndex)));
        Assert.True(host.RunUntilStage(expectedBuildIndex));
        return host;
    }

    /// <summary>
    /// Index 9 wraps to 9 % 7 = 2 and so opens build index 5, while stageIndex itself stays 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(6, 9)]
    [InlineData(9, 5)]
    public void The_cold_start_loads_the_stage_of_the_stored_index(int stored, int buildIndex)
    {
        using var host = BootAt(stored, buildIndex);

        Assert.Equal(stored, GameBehaviour.stageIndex);
        Assert.True(InputState.isEnable);
    }

    /// <summary>
    /// NextStage from 6 gives index 7, which wraps back to build index 3 but is stored as 7.
    /// PreStage from 2 plays index 1 yet leaves 2 stored, and from 0 it stays at 0.
    /// </summary>
    [Theory]
    [InlineData("NextStage", 0, 4, 1, 1)]
    [InlineData("NextStage", 6, 3, 7, 7)]
    [InlineData("PreStage", 2, 4, 1, 2)]
    [InlineData("PreStage", 0, 3, 0, 0)]
    [InlineData("StageRestart", 2, 5, 2, 2)]
    public void A_stage_change_loads_a_fresh_scene_of_the_new_index(string change, int from, int buildIndex, int newIndex, int stored)
    {
        using var host = BootAt(from, from % 7 + 3);
        // A restart, or PreStage at 0, loads the same build index again, so only the scene handle
        // taken beforehand can tell the new scene from the old.
        var before = GameBehaviour.currentScene;
        var game = TestGame.CurrentGame();

        switch (change)
        {
            case "NextStage": game.NextStage(false); break;
            case "PreStage": game.PreStage(); break;
            default: game.StageRestart(false); break;
        }

        Assert.True(host.RunUntilNewStage(before));
        Assert.Equal(buildIndex, Scenes.GetActive().BuildIndex);
        Assert.False(before.IsValid);
        Assert.Equal(newIndex, GameBehaviour.stageIndex);
        Assert.Equal(stored, Prefs.GetInt("StageIndex", -1));
        Assert.True(InputState.isEnable);
    }

    /// <summary>
    /// From 0 the new stage number is 2 and the scene loads; from 1 it is 3 and the load is
    /// skipped. The stored index moves on in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void NextStage_with_skipLoad_still_loads_up_to_stage_number_2(int from, bool loads)
    {
        using var host = BootAt(from, from + 3);
        var before = GameBehaviour.currentScene;

        TestGame.CurrentGame().NextStage(true);
        // A fixed number of frames is played because one case expects no load, so there is no new
        // scene to wait for.
        host.StepFrames(120);

        Assert.Equal(from + 1, Prefs.GetInt("StageIndex", -1));
        Assert.Equal(loads, Scenes.GetByBuildIndex(from + 4).IsLoaded);
        Assert.Equal(!loads, before.IsLoaded);
        // Without a load, input stays disabled after the call.
        Assert.Equal(loads, InputState.isEnable);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(3)]
    public void ChallengeLoad_opens_build_index_5_whatever_the_argument(int index)
    {
        using var host = BootAt(0, 3);

        TestGame.CurrentGame().ChallengeLoad(index);

        Assert.True(host.RunUntilStage((int)SceneIndex.Challenge));
    }

    [Fact]
    public void A_second_load_while_the_first_is_under_way_is_dropped()
    {
        using var host = BootAt(0, 3);
        var game = TestGame.CurrentGame();

        game.NextStage(false);
        // Lets the first load get under way, so the second request meets a running one.
        host.Step();
        game.NextStage(false);

        Assert.True(host.RunUntilStage(4));
        host.StepFrames(60);
        // Only the second load is dropped: both calls raise the index, from 0 to 2, while the
        // scene stays at build index 4. The 60 frames give a load of build index 5 time to show
        // up.
        Assert.Equal(2, GameBehaviour.stageIndex);
        Assert.False(Scenes.GetByBuildIndex(5).IsValid);
    }

    /// <summary>
    /// The first two are not build indices at all; the other two are, but lie outside the ten
    /// scenes, 0 to 9. The cast value shows that a SceneIndex is accepted as well as an int.
    /// </summary>
    public static TheoryData<object?, string> UnusableBuildIndices => new()
    {
        { "Stage02", "expected a build index" },
        { null, "expected a build index" },
        { (SceneIndex)42, "not in the build list" },
        { -1, "not in the build list" },
    };

    [Theory]
    [MemberData(nameof(UnusableBuildIndices))]
    public void The_load_chain_ends_with_an_error_line_on_an_unusable_build_index(object? wParam, string error)
    {
        using var host = BootAt(0, 3);
        using var log = new LogCapture();
        int loaded = Scenes.LoadedCount;

        // Called directly, so the bad value reaches this step without passing through the earlier
        // ones.
        TestGame.CurrentGame().funcStageLoad_UncurrentstageEnd(wParam, null);
        host.StepFrames(5);

        Assert.True(log.HasError(error));
        Assert.Equal(loaded, Scenes.LoadedCount);
    }

    [Fact]
    public void The_end_of_the_chain_wants_the_loaded_scene()
    {
        using var host = BootAt(0, 3);
        using var log = new LogCapture();

        // A build index is what the loading step takes; this last step must reject it.
        TestGame.CurrentGame().funcStageLoadEnd((int)SceneIndex.Stage, null);

        Assert.True(log.HasError("expected the loaded scene"));
    }
}
