/*
 * Boots the game without a display and runs it through its stages, checking scene order, sound
 * creation and the start of the music. Most tests create a host from the real configuration, run
 * frames until a given build index is reached, and then read global state such as the current
 * stage, the main camera and the recorded sounds. Stages begin at build index 3, so stage number
 * n, counted from zero, sits at index n + 3.
 */
namespace Arcade.Game.Tests.Content;

/// <summary>The real build list, booted headless, played from the first stage into the second.</summary>
public class GameBootTests
{
    [Fact]
    public void The_first_stage_cleared_leads_to_the_second()
    {
        // Created before the host, so that errors logged during boot are counted too.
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
        // The saved index counts from zero, so 1 means the second stage, at build index 4. The
        // default of -1 would reveal a value that was never saved.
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
            // Remembered before moving on, so the wait can tell the new stage from the one still
            // loaded.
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
            // Loading hands out the clip without rendering its samples, even with a stage already
            // running.
            Assert.False(clip!.IsRendered, path);
            Assert.Equal(path.Substring(path.LastIndexOf('/') + 1), clip.Name);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_music_starts_as_the_game_takes_the_logo_away_unless_background_sound_is_switched_off(int notBgsound, int plays)
    {
        using var host = EngineHost.CreateHeadless(TestGame.GameConfig(("NotBgsound", notBgsound)));
        // Waits for the logo to appear first; before that Instance is null as well, and the next
        // wait would end at once.
        Assert.True(host.RunUntil(() => LogoScreen.Instance != null, 60));
        Assert.True(host.RunUntil(() => LogoScreen.Instance == null, 60));
        // The frame in which the logo was found gone; the music has to start in exactly this one.
        int logoGone = Time.FrameCount;
        Assert.True(host.RunUntilStage(3));

        // This check passes on an empty list, so the count below is what catches missing or
        // unwanted music.
        Assert.All(AudioRecorder.Current.Plays.Where(p => p.Clip == "Music"), p => Assert.Equal(logoGone, p.Frame));
        var music = AudioRecorder.Current.Plays.Where(p => p.Clip == "Music").ToList();
        Assert.Equal(plays, music.Count);
        Assert.All(music, p => Assert.Equal((0.5f, false), (p.Volume, p.OneShot)));
        Assert.Equal(plays == 1, SoundManager.IsPlayingLoop(BackgroundMusic.ClipName));
        // The music clip stays unrendered even in the case where it has played.
        Assert.False(Resources.Load<AudioClip>("Sounds/Music")!.IsRendered);
    }

    [Fact]
    public void The_build_list_walks_the_parking_then_the_block_then_the_shooting_stages_and_nothing_else()
    {
        // The number of the first stage's index is also the count of scenes before it, so skipping
        // that many leaves only stages.
        var stages = GameContent.CreateConfig().BuildList.Skip((int)SceneIndex.Stage).Select(scene => scene.Name);

        var expected = ParkingStages.All.Select(s => s.Name).Concat(BlockStages.All.Select(s => s.Name)).Concat(ShootingStages.All.Select(s => s.Name));
        Assert.Equal(expected, stages);
    }
}
