/*
 * Exercises the application object: how it finds its services, its start-up routine and its Wait
 * callback. Small scene lists from TestGame.EmptyScenes serve where only the object matters, and
 * the full game configuration where a stage has to be reached. The static accessors hold the
 * application only after a host has been created, so each test creates its host first.
 */
namespace Arcade.Game.Tests.Core;

public class ApplicationTests
{
    [Fact]
    public void Services_are_found_on_active_descendants_only()
    {
        var config = TestGame.EmptyScenes(1, () =>
        {
            var root = new SceneObject("Application");
            root.AddComponent<ApplicationBehaviour>();
            var services = new SceneObject("Services");
            services.Node.SetParent(root.Node, false);
            services.AddComponent<CGame>();
            services.AddComponent<CMessageQueue>();
            var asleep = new SceneObject("Asleep");
            asleep.Node.SetParent(services.Node, false);
            asleep.AddComponent<CSound>();
            // The sound service exists but its object is inactive, so the lookup must answer null
            // for it while its active parent's services are found.
            asleep.SetActive(false);
        });
        using var host = EngineHost.CreateHeadless(config);
        var application = ApplicationBehaviourBase.Get()!;

        Assert.NotNull(application.Game);
        Assert.NotNull(application.MessageQueue);
        Assert.Null(application.Sound);
    }

    [Fact]
    public void The_start_up_routine_runs_once()
    {
        using var host = EngineHost.CreateHeadless(TestGame.GameConfig());
        Assert.True(host.RunUntilStage(3));
        var stage = GameBehaviour.currentScene;

        // Runs the routine by hand a second time. A repeated start would show within the 60 frames
        // as an active scene changer or another current scene.
        ApplicationBehaviourBase.This!.funcStartup(null, null);
        host.StepFrames(60);

        Assert.True(SceneChanger.active == null);
        Assert.Equal(stage, GameBehaviour.currentScene);
    }

    [Fact]
    public void In_challenge_mode_the_start_up_opens_the_challenge_scene()
    {
        var config = TestGame.GameConfig().StartingWith(static () => GameBehaviour.SetMode(GameMode.CHALLENGE));
        using var host = EngineHost.CreateHeadless(config);

        Assert.True(host.RunUntilStage((int)SceneIndex.Challenge));
        Assert.True(CGame.IsPreChallenge());
    }

    /// <summary>
    /// Starts at 0 for each test, because xUnit creates a new instance of the class every time.
    /// </summary>
    int calls;

    void funcCount(object? wParam, object? lParam) => calls++;

    [Fact]
    public void Wait_calls_back_once_the_operation_completes_and_never_without_one()
    {
        var config = TestGame.EmptyScenes(2, TestGame.BuildApplication);
        using var host = EngineHost.CreateHeadless(config);
        var application = ApplicationBehaviourBase.This!;

        // Without an operation there is nothing to complete, so this call must add nothing to the
        // count.
        application.Wait(null, funcCount, null, null);
        application.Wait(Scenes.LoadAsync(1, LoadMode.Additive), funcCount, null, null);
        host.StepFrames(5);

        Assert.Equal(1, calls);
    }
}
