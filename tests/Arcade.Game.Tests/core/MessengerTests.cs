/*
 * Posts while no application exists, then loads one from a second scene and checks that the early
 * messages were refused, not kept for later.
 */
namespace Arcade.Game.Tests.Core;

public class MessengerTests
{
    int runs;

    void funcCount(object? wParam, object? lParam) => runs++;

    [Fact]
    public void Before_the_application_exists_nothing_is_posted_and_nothing_runs_later()
    {
        var config = TestGame.EmptyScenes(1);
        config.BuildList.Add(new SceneDefinition("WithApplication", TestGame.BuildApplication));
        using var host = EngineHost.CreateHeadless(config);

        Assert.Null(Messenger.Post(funcCount, 0f));
        Assert.Null(Messenger.PostSkip(funcCount, 1));
        Assert.False(Messenger.Is(funcCount));

        Scenes.LoadAsync(1, LoadMode.Additive);
        host.StepFrames(5);

        // Shows that the application did come up, so the zero runs below are not merely due to a
        // missing queue.
        Assert.True(ApplicationBehaviourBase.IsStartup);
        Assert.False(Messenger.Is(funcCount));
        Assert.Equal(0, runs);
    }
}
