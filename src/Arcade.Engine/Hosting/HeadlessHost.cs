namespace Arcade.Engine;

/// <summary>
/// Runs the same frame with no window, GPU or sound device, on a clock the caller advances. Input comes
/// from the caller: taps, presses, drags and releases at screen points. URLs are recorded, never opened.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    readonly ScriptedInput scripted;
    readonly WorldDrawer? world;
    double clock;

    internal HeadlessHost(EngineConfig config, ScriptedInput input) : base(config, input, StandIns())
    {
        scripted = input;
        AudioPlayback.Use(new RecordingAudioDevice());
        if (!config.RecordDrawing) return;
        Drawing = new RecordingRenderBackend();
        world = new WorldDrawer(Drawing, new InterfaceDrawer(Drawing));
    }

    public ScriptedInput Input => scripted;

    // Headless runs are checks: they keep their files out of the player's folders.
    static HostServices StandIns() => new(new RecordingUrlOpener(), new NoVibration(), new LogPublisherSdk(), new DesktopPlatformBridge(),
        UserFolders.Scratch("cache"), UserFolders.Scratch("data"));

    /// <summary>The last frame's draw calls when the config asked to record drawing, else null.</summary>
    internal RecordingRenderBackend? Drawing { get; }

    /// <summary>Runs exactly one frame with this much real time elapsed.</summary>
    public bool Step(double dtSeconds = 1.0 / 60.0)
    {
        clock += dtSeconds;
        return RunFrame(clock);
    }

    public void StepFrames(int frames, double dtSeconds = 1.0 / 60.0)
    {
        for (int i = 0; i < frames; i++) if (!Step(dtSeconds)) return;
    }

    /// <summary>Steps until the condition holds; false when it did not within maxFrames.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames, double dtSeconds = 1.0 / 60.0)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (!Step(dtSeconds)) return false;
        }
        return condition();
    }

    protected override void Render()
    {
        if (world == null) return;
        Drawing!.BeginFrame();
        world.Draw();
    }

    public void Tap(Vector2 at) => scripted.Tap(at);
    public void Press(Vector2 at) => scripted.Press(at);
    public void Drag(Vector2 to) => scripted.Move(to);
    public void Release() => scripted.Release();
}
