namespace Arcade.Game.Tests;

/// <summary>
/// A headless engine on one empty scene with the game's resources and an in-memory preference store, so the
/// statics of a run start clean; <see cref="Framework"/> places the device and rival managers from their template.
/// </summary>
internal sealed class RivalsHost : IDisposable
{
    readonly LogCapture log = new();

    public RivalsHost(Action? scene = null, params (string key, string value)[] stored)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in stored) store.SetString(key, value);
        var config = TestGame.EmptyScenes(1, scene);
        config.Preferences = store;
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public CapturingLogSink Log => log.Sink;

    public static SceneObject Framework() => EngineObject.Instantiate(Resources.Load<SceneObject>(RivalContent.FrameworkPath)!)!;

    public void Steps(int frames) => Host.StepFrames(frames, ServiceHost.Frame);

    public void Dispose()
    {
        Host.Dispose();
        log.Dispose();
    }
}
