namespace Arcade.Game.Tests;

/// <summary>
/// A headless engine on one scene with an overlay canvas, stepped by exactly an eighth of a second; interface
/// elements are built inactive, set up, then switched on so their creation hooks see the settings.
/// </summary>
internal sealed class FrameworkStage : IDisposable
{
    public const double Frame = 0.125;

    readonly LogCapture log = new();

    public FrameworkStage(bool recordDrawing = false, Action? scene = null)
    {
        var config = TestGame.EmptyScenes(1, () =>
        {
            var canvas = new SceneObject("Canvas", true);
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<GraphicRaycaster>();
            new SceneObject("EventSystem").AddComponent<EventSystem>();
            if (scene != null) scene();
        });
        config.Preferences = new MemoryPreferenceStore();
        config.RecordDrawing = recordDrawing;
        config.RegisterResources = resources =>
        {
            Templates.Register(resources);
            resources.Asset("Sounds/Button", () => AudioClip.FromSamples("Sounds/Button", new float[64], 8000));
        };
        Host = EngineHost.CreateHeadless(config);
        Host.Step(Frame);
        Canvas = Scenes.FindFirst<Canvas>(false)!.Owner;
    }

    public HeadlessHost Host { get; }
    public SceneObject Canvas { get; }
    public CapturingLogSink Log => log.Sink;

    public void Steps(int frames) => Host.StepFrames(frames, Frame);

    /// <summary>An interface element of 100 × 100 at the canvas centre (or under the parent), switched on after the setup.</summary>
    public SceneObject Element(string name, Action<SceneObject> setup, SceneObject? parent = null)
    {
        var o = new SceneObject(name, true);
        o.Node.SetParent((parent ?? Canvas).Node, false);
        ((RectTransform)o.Node).SizeDelta = new Vector2(100f, 100f);
        o.SetActive(false);
        setup(o);
        o.SetActive(true);
        return o;
    }

    public T Add<T>(string name, Action<T>? setup = null, SceneObject? parent = null) where T : Component, new()
    {
        T added = null!;
        Element(name, o =>
        {
            added = o.AddComponent<T>();
            if (setup != null) setup(added);
        }, parent);
        return added;
    }

    /// <summary>A sound manager whose one-shot source plays the button click, so framework button reactions are heard.</summary>
    public static void SoundManagerWithClick()
    {
        var o = new SceneObject("SoundManager");
        o.SetActive(false);
        var manager = o.AddComponent<SoundManager>();
        manager.oneShotAudioSource = o.AddComponent<AudioSource>();
        manager.clipInfos = new[] { new AudioClipInfo("Button", "Sounds/Button") };
        manager.buttonClipIndex = 0;
        o.SetActive(true);
    }

    public static int Clicks => AudioRecorder.Current.Plays.Count(p => p.Clip == "Sounds/Button");

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Host.Dispose();
        log.Dispose();
    }
}
