namespace Arcade.Game.Tests.PlayThrough;

/// <summary>
/// The real build list booted headless on a 480 × 960 screen, played the way a player does: taps and holds
/// at screen points, buttons pressed where they are drawn.
/// </summary>
internal sealed class PlayRig : IDisposable
{
    const int MaxFrames = 900;
    public static readonly Vector2 ScreenCentre = new(240f, 480f);

    public HeadlessHost Host { get; }

    public PlayRig(params (string key, int value)[] stored) : this(null, stored) { }

    /// <summary>With a publisher stand-in of the test's own, which hears the level events.</summary>
    public PlayRig(IPublisherSdk? publisher, params (string key, int value)[] stored) : this(WithPublisher(TestGame.GameConfig(stored), publisher)) { }

    PlayRig(EngineConfig config)
    {
        Host = EngineHost.CreateHeadless(config);
    }

    static EngineConfig WithPublisher(EngineConfig config, IPublisherSdk? publisher)
    {
        config.Publisher = publisher;
        return config;
    }

    /// <summary>The game's build followed by the timer, goal and hold scenes, opened at the named one of those.</summary>
    public static PlayRig AtLoopStage(string name, IPublisherSdk? publisher = null, params (string key, int value)[] stored)
    {
        var config = TestGame.GameConfig();
        int index = LoopStageIndex(config, name);
        foreach (var layout in StageLayouts.All)
            config.BuildList.Add(new SceneDefinition(layout.Name, () => StageScene.Build(layout)));
        config.Preferences = TestGame.Store(stored.Append(("StageIndex", index)).ToArray());
        return new PlayRig(WithPublisher(config, publisher));
    }

    /// <summary>The stage index of the named timer, goal or hold scene in the build <see cref="AtLoopStage"/> makes.</summary>
    public static int LoopStageIndex(string name) => LoopStageIndex(TestGame.GameConfig(), name);

    /// <summary>Read before the loop scenes are added behind the game's own build.</summary>
    static int LoopStageIndex(EngineConfig config, string name)
        => config.BuildList.Count - (int)SceneIndex.Stage + StageLayouts.All.ToList().FindIndex(layout => layout.Name == name);

    /// <summary>The stage index ("StageIndex") of the current stage.</summary>
    public static int StoredStageIndex() => Prefs.GetInt("StageIndex", -1);

    public void Dispose() => Host.Dispose();

    public static GenericStageBehaviour Stage() => GenericStageBehaviour.Generic()!;

    /// <summary>Steps until the stage scene is in, its picture has faded out and it accepts the tap to start.</summary>
    public GenericStageBehaviour WaitForStage(Scene previous = default)
    {
        Assert.True(Host.RunUntil(() => IsNewStage(previous), MaxFrames), "the stage scene did not come in");
        Assert.True(Host.RunUntil(IsReady, MaxFrames), "the stage did not become ready for its tap");
        return Stage();
    }

    static bool IsNewStage(Scene previous)
    {
        var active = Scenes.GetActive();
        return active.IsLoaded && active != previous && active.BuildIndex >= (int)SceneIndex.Stage
            && GameBehaviour.currentScene == active && SceneChanger.active == null;
    }

    static bool IsReady()
    {
        var stage = GenericStageBehaviour.Generic();
        return stage != null && stage.Since() >= ViewTabToStart.StartDelay && Scenes.FindFirst<CaptureSceneChanger>() == null && !ViewLoading.Is();
    }

    public void Tap(Vector2 at)
    {
        Host.Tap(at);
        Host.StepFrames(2);
    }

    /// <summary>Holds the screen from the next frame until <see cref="Release"/>.</summary>
    public void Hold(Vector2 at)
    {
        Host.Press(at);
        Host.Step();
    }

    public void Release()
    {
        Host.Release();
        Host.Step();
    }

    public T WaitForView<T>(Func<T?> view) where T : ViewBehaviour
    {
        Assert.True(Host.RunUntil(() => view() != null, MaxFrames), typeof(T).Name + " did not open");
        return view()!;
    }

    /// <summary>Taps the button of that kind on the view at the point where the play canvas draws it.</summary>
    public void Press<T>(ViewBehaviour view) where T : ButtonBehaviour
    {
        var button = view.GetComponentInChildren<T>();
        Assert.NotNull(button);
        Tap(Views.ViewRig.ScreenPoint(button!));
    }

    /// <summary>
    /// Every object in the loaded scenes, the stage scene given apart. The copies waiting in the object pools
    /// are not counted: a pool grows to the most copies its effect has ever had out at once, and stays there.
    /// </summary>
    public static (int shared, int stage) CountObjects(Scene stageScene)
    {
        int shared = 0, stage = 0;
        for (int i = 0; i < Scenes.LoadedCount; i++)
        {
            var scene = Scenes.GetAt(i);
            int count = scene.GetRootObjects().Sum(root => Count(root.Node));
            if (scene == stageScene) stage += count;
            else shared += count;
        }
        return (shared, stage);
    }

    static int Count(Transform node)
    {
        int count = 1;
        if (ObjectManager.Instance != null && ReferenceEquals(node, ObjectManager.Instance.Node)) return count;
        for (int i = 0; i < node.ChildCount; i++) count += Count(node.GetChild(i));
        return count;
    }
}
