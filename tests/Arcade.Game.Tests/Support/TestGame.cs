namespace Arcade.Game.Tests;

/// <summary>Configurations and host helpers shared by the tests.</summary>
internal static class TestGame
{
    /// <summary>A build of empty scenes with the game's templates registered.</summary>
    public static EngineConfig EmptyScenes(int count, Action? firstScene = null)
    {
        var config = new EngineConfig { RegisterResources = Templates.Register };
        config.BuildList.Add(new SceneDefinition("Startup", firstScene ?? (() => { })));
        for (int i = 1; i < count; i++) config.BuildList.Add(new SceneDefinition("Scene" + i, () => { }));
        return config;
    }

    /// <summary>The game's own build with the stored preferences given.</summary>
    public static EngineConfig GameConfig(params (string key, int value)[] stored)
    {
        var config = GameContent.CreateConfig();
        config.Preferences = Store(stored);
        return config;
    }

    /// <summary>The game's own first ten scenes (seven stage scenes), the build the numbering rules are pinned on.</summary>
    public static EngineConfig TenSceneConfig(params (string key, int value)[] stored)
    {
        var config = GameConfig(stored);
        config.BuildList.RemoveRange(10, config.BuildList.Count - 10);
        return config;
    }

    /// <summary>The stage index ("StageIndex") that opens the stage scene of that name.</summary>
    public static int StageIndexOf(string sceneName)
    {
        var build = GameContent.CreateConfig().BuildList;
        for (int i = (int)SceneIndex.Stage; i < build.Count; i++)
            if (build[i].Name == sceneName) return i - (int)SceneIndex.Stage;
        throw new ArgumentException("no stage scene " + sceneName);
    }

    /// <summary>A player who has followed the studio and rated the game: the main screen offers nothing over what a test taps.</summary>
    public static readonly (string key, int value)[] OffersAnswered = { ("Social", 1), ("RateApp", 1) };

    /// <summary>The values given over <see cref="OffersAnswered"/>.</summary>
    public static IPreferenceStore Store(params (string key, int value)[] stored)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in OffersAnswered.Concat(stored)) store.SetInt(key, value);
        return store;
    }

    /// <summary>The application object of the game's template, with only what the queue needs to run.</summary>
    public static void BuildApplication()
    {
        var root = new SceneObject("Application");
        root.AddComponent<ApplicationBehaviour>();
        var queue = new SceneObject("MessageQueue");
        queue.Node.SetParent(root.Node, false);
        queue.AddComponent<CMessageQueue>();
    }

    /// <summary>Steps until the stage scene of that build index is the active scene and the scene change is over.</summary>
    public static bool RunUntilStage(this HeadlessHost host, int buildIndex, int maxFrames = 600)
        => host.RunUntil(() => IsStageIn(buildIndex), maxFrames);

    /// <summary>Steps until a fresh stage scene (not the one given) is active and the scene change is over.</summary>
    public static bool RunUntilNewStage(this HeadlessHost host, Scene previous, int maxFrames = 600)
        => host.RunUntil(() => GameBehaviour.currentScene != previous && IsStageIn(GameBehaviour.currentScene.BuildIndex), maxFrames);

    static bool IsStageIn(int buildIndex)
    {
        var active = Scenes.GetActive();
        return active.IsLoaded && active.BuildIndex == buildIndex && GameBehaviour.currentScene == active && SceneChanger.active == null;
    }

    public static CGame CurrentGame() => ApplicationBehaviourBase.This!.Game!;
}
