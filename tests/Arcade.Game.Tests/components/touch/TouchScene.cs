namespace Arcade.Game.Tests.Components.TouchTests;

/// <summary>A headless host whose scene holds the application object with the touch processor, past its first frame.</summary>
internal sealed class TouchScene : IDisposable
{
    readonly LogCapture log = new();

    public TouchScene(Action? build = null)
    {
        var config = new EngineConfig();
        config.BuildList.Add(new SceneDefinition("T", () =>
        {
            TouchKit.AddProcessor(new SceneObject("Application"));
            if (build != null) build();
        }));
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public List<string> Calls { get; } = new();

    public int Errors => log.Errors;

    /// <summary>A touch component on its own object, taking the presses the filter accepts (none by default).</summary>
    public RecordingTouch Add(string label, Func<tagTouch, bool>? takesPress = null)
    {
        var touch = new SceneObject(label).AddComponent<RecordingTouch>();
        touch.label = label;
        touch.calls = Calls;
        if (takesPress != null) touch.takesPress = takesPress;
        return touch;
    }

    public void Dispose()
    {
        Host.Dispose();
        log.Dispose();
    }
}
