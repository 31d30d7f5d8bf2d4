namespace Arcade.Game.Tests.Content;

/// <summary>The real build list, booted headless, played from the first stage into the second.</summary>
public class GameBootTests
{
    [Fact]
    public void The_first_stage_cleared_leads_to_the_second()
    {
        using var log = new LogCapture();
        using var host = EngineHost.CreateHeadless(GameContent.CreateConfig());

        Assert.True(host.RunUntilStage(3));
        var stage = StageBehaviour.Get()!;
        Assert.Equal(3, stage.Owner.Scene.BuildIndex);
        Assert.Equal(Scenes.GetActive(), Cameras.Main!.Owner.Scene);

        Assert.True(stage.OnStart());
        Assert.True(stage.Clear(0f));
        TestGame.CurrentGame().NextStage(false);

        Assert.True(host.RunUntilStage(4));
        Assert.Equal(1, Prefs.GetInt("StageIndex", -1));
        Assert.Equal(4, StageBehaviour.Get()!.Owner.Scene.BuildIndex);
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void Every_stage_scene_has_a_stage_object_and_a_main_camera()
    {
        using var host = EngineHost.CreateHeadless(GameContent.CreateConfig());
        Assert.True(host.RunUntilStage(3));

        for (int buildIndex = 4; buildIndex < Scenes.CountInBuild; buildIndex++)
        {
            var before = GameBehaviour.currentScene;
            TestGame.CurrentGame().NextStage(false);
            Assert.True(host.RunUntilNewStage(before));
            Assert.Equal(buildIndex, StageBehaviour.Get()!.Owner.Scene.BuildIndex);
            Assert.True(Cameras.Main != null);
        }
    }

    [Fact]
    public void Sounds_are_made_when_they_first_play_not_when_a_stage_loads()
    {
        using var host = EngineHost.CreateHeadless(GameContent.CreateConfig());
        Assert.True(host.RunUntilStage(3));

        foreach (var (path, _) in SoundRecipes.All)
        {
            var clip = Resources.Load<AudioClip>(path);
            Assert.True(clip != null, path);
            Assert.False(clip!.IsRendered, path);
            Assert.Equal(path.Substring(path.LastIndexOf('/') + 1), clip.Name);
        }
    }

    [Fact]
    public void The_build_list_walks_the_parking_then_the_block_then_the_shooting_stages_and_nothing_else()
    {
        var stages = GameContent.CreateConfig().BuildList.Skip((int)SceneIndex.Stage).Select(scene => scene.Name);

        var expected = ParkingStages.All.Select(s => s.Name).Concat(BlockStages.All.Select(s => s.Name)).Concat(ShootingStages.All.Select(s => s.Name));
        Assert.Equal(expected, stages);
    }
}
