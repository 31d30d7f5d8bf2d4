namespace Arcade.Engine.Tests.Support;

/// <summary>
/// A headless engine on a build list of small scenes, with the hook log cleared and the log captured.
/// Without scenes the build list holds one empty "Startup" scene.
/// </summary>
public sealed class EngineFixture : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public EngineFixture(params SceneDefinition[] scenes) : this(null, scenes) { }

    public EngineFixture(Action<EngineConfig>? configure, params SceneDefinition[] scenes)
    {
        HookLog.Clear();
        Log.AddSink(LogSink);
        var config = new EngineConfig();
        if (scenes.Length == 0) config.BuildList.Add(Scene("Startup", static () => { }));
        config.BuildList.AddRange(scenes);
        configure?.Invoke(config);
        Host = EngineHost.CreateHeadless(config);
    }

    public HeadlessHost Host { get; }
    public CapturingLogSink LogSink { get; } = new();

    public List<string> Errors => LogSink.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text).ToList();

    public void Step(double dt = Frame) => Host.Step(dt);

    public void Steps(int frames, double dt = Frame) => Host.StepFrames(frames, dt);

    /// <summary>The first frame measures no elapsed time; tests about time start after it.</summary>
    public void RunFirstFrame() => Host.Step();

    public static SceneDefinition Scene(string name, Action build) => new(name, build);

    public static SceneObject Obj(string name, SceneObject? parent = null, bool active = true)
    {
        var o = new SceneObject(name);
        if (parent != null) o.Node.SetParent(parent.Node, false);
        if (!active) o.SetActive(false);
        return o;
    }

    public static T Add<T>(string name, SceneObject? parent = null) where T : Recorder, new()
        => Obj(name, parent).AddComponent<T>();

    public static Recorder Rec(string name, SceneObject? parent = null) => Add<Recorder>(name, parent);

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(LogSink);
    }
}
