/*
 * Checks the scene and template helpers of Utility and Effects on hosts with empty scenes.
 * Callbacks go to funcRecord, which keeps their first argument in calls, so a test can tell
 * whether, when and with what it was called back. Some hosts get TestGame.BuildApplication and
 * some do not, because a callback that has to wait for a load or unload depends on the application
 * object, while an immediate one does not.
 */
namespace Arcade.Game.Tests.Core;

public class UtilitySceneTests
{
    readonly List<object?> calls = new();

    void funcRecord(object? wParam, object? lParam) => calls.Add(wParam);

    [Theory]
    [InlineData("Utility at the root")]
    [InlineData("Utility under a parent")]
    [InlineData("Effects")]
    public void A_template_path_with_nothing_behind_it_creates_nothing_and_names_the_path(string caller)
    {
        using var log = new LogCapture();
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        var parent = new SceneObject("Parent").Node;

        var created = caller switch
        {
            "Utility at the root" => Utility.Create("No/Such/Template"),
            "Utility under a parent" => Utility.Create(parent, "No/Such/Template"),
            _ => Effects.Create(Vector3.Zero, "No/Such/Template"),
        };

        Assert.Null(created);
        Assert.True(log.Sink.Contains(LogLevel.Warning, "\"No/Such/Template\""));
    }

    [Fact]
    public void Loading_a_scene_that_is_loaded_calls_back_at_once_with_it_and_loads_nothing()
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        int loaded = Scenes.LoadedCount;

        Utility.LoadScene(0, funcRecord, null, null);
        // The callback has already come; the extra frames would expose a load started in the
        // background.
        host.StepFrames(3);

        Assert.Equal(new object?[] { Scenes.GetByBuildIndex(0) }, calls);
        Assert.Equal(loaded, Scenes.LoadedCount);
    }

    [Fact]
    public void Loading_calls_back_with_the_loaded_scene_once_it_has_loaded()
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(2, TestGame.BuildApplication));

        Utility.LoadScene(1, funcRecord, null, null);
        // The callback must not run inside LoadScene, since the scene is not loaded until frames
        // have passed.
        Assert.Empty(calls);
        host.StepFrames(3);

        var scene = Assert.IsType<Scene>(Assert.Single(calls));
        Assert.True(scene.IsLoaded);
        Assert.Equal(1, scene.BuildIndex);
    }

    [Fact]
    public void Unloading_before_the_application_exists_unloads_but_never_calls_back()
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(2));
        Scenes.LoadAsync(1, LoadMode.Additive);
        host.StepFrames(2);
        // The handle is taken while the scene is loaded, so IsValid turning false later proves the
        // unload.
        var scene = Scenes.GetByBuildIndex(1);

        Utility.UnloadScene(scene, funcRecord, null, null);
        host.StepFrames(3);

        Assert.False(scene.IsValid);
        Assert.Empty(calls);
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_loaded_calls_back_at_once()
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));

        // A default Scene is not loaded, so the callback runs inside this call with the caller's
        // own argument, and no frame is stepped.
        Utility.UnloadScene(default, funcRecord, "done", null);

        Assert.Equal(new object?[] { "done" }, calls);
    }
}
