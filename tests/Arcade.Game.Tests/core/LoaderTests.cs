/*
 * Checks what the start-up loader does: which stored indices it reads, which scenes it brings up,
 * and how it behaves when the start-up scene is reached again or second. Each test builds a
 * ten-scene configuration, changes it before the host is created, and then runs frames until the
 * stage or a condition is reached. Indices are static and saved values live in Prefs, so both are
 * set through the configuration.
 */
namespace Arcade.Game.Tests.Core;

public class LoaderTests
{
    /// <summary>
    /// Sets the static indices at start, ahead of the loader, to imitate values already known. A
    /// negative index means not yet read.
    /// </summary>
    static EngineConfig WithPreset(EngineConfig config, int stageIndex, int challengeIndex) => config.StartingWith(() =>
    {
        GameBehaviour.stageIndex = stageIndex;
        GameBehaviour.challengeIndex = challengeIndex;
    });

    [Theory]
    [InlineData("both unread: both are read", -1, -1, 4, 2, true)]
    [InlineData("only the stage read: the challenge is read", 1, -1, 1, 2, true)]
    [InlineData("both known: nothing is read or written", 1, 0, 1, 0, false)]
    public void The_loader_reads_only_the_indices_still_negative(string rule, int stage, int challenge, int expectedStage, int expectedChallenge, bool writesEnds)
    {
        // Stored values are 4 and 2. With a preset of 1 and -1 the stage stays 1 and the challenge
        // becomes 2; with 1 and 0 neither stored value is used.
        var config = WithPreset(TestGame.TenSceneConfig(("StageIndex", 4), ("ChallengeIndex", 2), ("FieldIndex", 3)), stage, challenge);
        using var host = EngineHost.CreateHeadless(config);

        Assert.True(expectedStage == GameBehaviour.stageIndex, rule);
        Assert.Equal(expectedChallenge, GameBehaviour.challengeIndex);
        // The default of -1 shows that the key was never written.
        Assert.Equal(writesEnds ? 7 : -1, Prefs.GetInt("EndStage", -1));
        Assert.Equal(writesEnds ? 1 : -1, Prefs.GetInt("EndChallenge", -1));
        // The field index is read in all three cases, whatever the other two hold.
        Assert.Equal(3, CGame.fieldIndex);
    }

    [Fact]
    public void A_cold_start_sets_the_stage_up_beside_the_interface_and_main_scenes()
    {
        using var host = EngineHost.CreateHeadless(TestGame.TenSceneConfig());

        Assert.True(host.RunUntilStage(3));

        Assert.True(Scenes.GetByBuildIndex((int)SceneIndex.MainUI).IsLoaded);
        Assert.True(Scenes.GetByBuildIndex((int)SceneIndex.Main).IsLoaded);
        Assert.Empty(Scenes.FindAll<Loader>());
        Assert.NotNull(PlayBehaviourBase.This!.layerScene);
        Assert.NotNull(Canvases.Main);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
    }

    [Fact]
    public void The_logo_stays_up_until_the_game_object_takes_it_away()
    {
        var config = TestGame.TenSceneConfig();
        // Replaces the first scene with the usual start-up objects plus a logo, which must be
        // there from the first frame.
        config.BuildList[0] = new SceneDefinition("Startup", () =>
        {
            StartupScene.Build();
            new SceneObject("Logo").AddComponent<LogoScreen>();
        });
        using var host = EngineHost.CreateHeadless(config);
        var logo = Scenes.FindFirst<LogoScreen>()!;

        // The logo's own time is far longer than the test runs, so its disappearance has to come
        // from elsewhere.
        Assert.Equal(9999f, logo.showTime);
        Assert.True(host.RunUntil(() => ApplicationBehaviourBase.IsStartup, 10));
        host.Step();
        // The reference is still held; == answers true because the object has been destroyed.
        Assert.True(logo == null);
    }

    [Fact]
    public void A_start_up_scene_reached_again_removes_its_loader_and_creates_no_second_application()
    {
        using var host = EngineHost.CreateHeadless(TestGame.TenSceneConfig());
        Assert.True(host.RunUntilStage(3));

        // Loaded additively while the application is alive, so the new loader finds one there and
        // must only remove itself.
        Scenes.LoadAsync((int)SceneIndex.Startup, LoadMode.Additive);
        host.StepFrames(5);

        Assert.Empty(Scenes.FindAll<Loader>());
        Assert.Single(Scenes.FindAll<ApplicationBehaviour>());
    }

    [Fact]
    public void A_start_up_scene_opened_beside_another_scene_starts_the_game_over_in_single_mode()
    {
        var config = TestGame.TenSceneConfig();
        // Starting at scene 4 skips the start-up scene, so no application exists when that scene
        // is added later.
        config.StartScene = 4;
        using var host = EngineHost.CreateHeadless(config);
        var stageOpenedFirst = Scenes.GetActive();

        Scenes.LoadAsync((int)SceneIndex.Startup, LoadMode.Additive);
        host.Step();
        Assert.False(ApplicationBehaviourBase.IsStartup);

        Assert.True(host.RunUntilStage(3));
        // The scene opened first must be unloaded, which shows that the restart replaced the
        // scenes and did not add to them.
        Assert.False(stageOpenedFirst.IsValid);
        Assert.Single(Scenes.FindAll<ApplicationBehaviour>());
    }
}
