namespace Arcade.Game.Tests;

/// <summary>
/// A headless engine on one scene holding a minimal application object (behaviour, message queue and the
/// services <see cref="SoundKit.AddServices"/> places), past its first frame, with tiny clips under "Sounds/…".
/// </summary>
internal sealed class ServiceHost : IDisposable
{
    /// <summary>Exact in binary, so sums of frames land exactly on whole and half seconds.</summary>
    public const double Frame = 0.125;

    public static readonly string[] ClipPaths =
        { "Sounds/progress_sample", "Sounds/Button", "Sounds/Coin", "Sounds/Reload", "Sounds/Shoot", "Sounds/Engine" };

    readonly LogCapture log = new();

    public ServiceHost(bool devMode = false) : this(SoundKit.AddServices, devMode) { }

    public ServiceHost(Action<SceneObject> services, bool devMode = false)
    {
        var config = new EngineConfig
        {
            RegisterResources = RegisterClips,
            Preferences = new MemoryPreferenceStore(),
            DevMode = devMode,
        };
        config.BuildList.Add(new SceneDefinition("Services", () => BuildApplication(services)));
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public int Errors => log.Errors;

    public static ApplicationBehaviour Application => ApplicationBehaviourBase.This!;

    public static List<AudioPlay> Plays => AudioRecorder.Current.Plays;

    public static int PlaysOf(string clip) => Plays.Count(p => p.Clip == clip);

    public static AudioClip Clip(string path) => Resources.Load<AudioClip>(path)!;

    public void Steps(int frames) => Host.StepFrames(frames, Frame);

    public void Seconds(double seconds) => Host.Step(seconds);

    /// <summary>An interface object, inactive while the setup adds and configures its components, then activated.</summary>
    public static SceneObject Ui(string name, Action<SceneObject> setup)
    {
        var node = new SceneObject(name, true);
        node.SetActive(false);
        setup(node);
        node.SetActive(true);
        return node;
    }

    static void RegisterClips(ResourceRegistry resources)
    {
        foreach (var path in ClipPaths)
            resources.Asset(path, () => AudioClip.FromSamples(path, new float[64], 8000));
    }

    static void BuildApplication(Action<SceneObject> services)
    {
        var root = new SceneObject("Application");
        root.AddComponent<ApplicationBehaviour>();
        var queue = new SceneObject("MessageQueue");
        queue.Node.SetParent(root.Node, false);
        queue.AddComponent<CMessageQueue>();
        services(root);
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Host.Dispose();
        log.Dispose();
    }
}
