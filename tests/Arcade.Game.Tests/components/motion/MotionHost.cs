namespace Arcade.Game.Tests.Components.Motion;

/// <summary>A headless engine on one empty scene, past its first frame (which measures no time), with the log captured.</summary>
public sealed class MotionHost : IDisposable
{
    /// <summary>Exact in binary, so progress sums such as 8 × 0.125 land exactly on 1.</summary>
    public const double Frame = 0.125;

    readonly CapturingLogSink log = new();

    public MotionHost()
    {
        Log.AddSink(log);
        var config = new EngineConfig();
        config.BuildList.Add(new SceneDefinition("Test", static () => { }));
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public List<string> Errors => log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text).ToList();

    public void Steps(int frames) => Host.StepFrames(frames, Frame);

    public static T Add<T>(string name, bool interfaceObject = false) where T : Component, new()
        => new SceneObject(name, interfaceObject).AddComponent<T>();

    public void Dispose()
    {
        Host.Dispose();
        Log.RemoveSink(log);
    }
}
