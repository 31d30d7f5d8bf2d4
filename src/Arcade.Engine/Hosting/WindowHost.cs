using System.Diagnostics;
using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>
/// Runs the game in a native portrait window. The frame is drawn into its own texture, read back for
/// screen captures, and letterboxed into the window. Escape is the back key, never "close". With
/// <see cref="Application.RunInBackground"/> false no frames run, and no sound plays, while the window is
/// unfocused or minimised.
/// </summary>
public sealed class WindowHost : GameHost, IFrameReader
{
    readonly RaylibBackend backend;
    readonly WorldDrawer world;
    readonly InterfaceDrawer interfaceDrawer;
    readonly IAudioDevice audio;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly BackgroundGate background = new();
    string? pendingScreenshot;

    /// <summary>What each step of <see cref="Create"/> took, in milliseconds, in order.</summary>
    internal List<(string Step, double Milliseconds)> StartupSteps { get; } = new();

    /// <summary>Milliseconds spent loading fonts since the window opened (they load on first use).</summary>
    internal double FontMilliseconds => backend.FontMilliseconds;
    bool minimized;

    WindowHost(EngineConfig config, RaylibBackend backend) : base(config, new WindowInput(backend), DesktopServices())
    {
        var step = Stopwatch.StartNew();
        this.backend = backend;
        interfaceDrawer = new InterfaceDrawer(backend);
        world = new WorldDrawer(backend, interfaceDrawer);
        runtime.Resources.Spares.Made = interfaceDrawer.Prepare;
        ScreenCapture.reader = this;
        Texture2D.FreeGpuCopy = FreeTexture;
        StartupSteps.Add(("host and drawers", step.Elapsed.TotalMilliseconds));
        step.Restart();
        audio = AudioDevice.Open();
        AudioPlayback.Use(audio);
        StartupSteps.Add(("audio device opened", step.Elapsed.TotalMilliseconds));
    }

    static HostServices DesktopServices() => new(new XdgOpenUrlOpener(), new NoVibration(), new LogPublisherSdk(), new DesktopPlatformBridge(),
        UserFolders.Cache(), UserFolders.Data());

    /// <summary>Opens the window and the start scene.</summary>
    public static WindowHost Create(EngineConfig config, string title)
    {
        var step = Stopwatch.StartNew();
        var backend = new RaylibBackend();
        backend.OpenWindow(config.ScreenWidth, config.ScreenHeight, title);
        double window = step.Elapsed.TotalMilliseconds;
        var host = new WindowHost(config, backend);
        host.StartupSteps.Insert(0, ("window and GL context opened", window - backend.ShaderMilliseconds));
        host.StartupSteps.Insert(1, ("shaders compiled", backend.ShaderMilliseconds));
        step.Restart();
        double fonts = backend.FontMilliseconds;
        host.Boot();
        host.StartupSteps.Add(("start-up scene (fonts " + (backend.FontMilliseconds - fonts).ToString("0.0") + " ms of it)", step.Elapsed.TotalMilliseconds));
        return host;
    }

    /// <summary>Runs until the game quits, or for <paramref name="maxFrames"/> frames when positive; the last frame can be saved as a PNG.</summary>
    public void Run(int maxFrames, string? screenshotPath)
    {
        int frame = 0;
        while (maxFrames <= 0 || frame < maxFrames)
        {
            backend.SetTargetFrameRate(Time.TargetFrameRate);
            bool step = background.ShouldStep(Application.RunInBackground, backend.Focused, backend.Minimized, backend.CloseRequested);
            // No frames, no sound: the music would otherwise run dry, and the one-shots ring on alone.
            AudioPlayback.SetInBackground(!step);
            if (!step)
            {
                backend.Idle();
                continue;
            }
            frame++;
            if (frame == maxFrames) pendingScreenshot = screenshotPath;
            FollowMinimize();
            if (RunFrame(clock.Elapsed.TotalSeconds)) continue;
            // The game quit before the last frame asked for: the frame texture still holds its final picture.
            if (frame != maxFrames) SaveScreenshot(screenshotPath);
            return;
        }
    }

    void FollowMinimize()
    {
        if (backend.Minimized == minimized) return;
        minimized = !minimized;
        RequestPause(minimized);
    }

    protected override void Render()
    {
        backend.BeginFrame();
        world.Draw();
        backend.EndFrame();
    }

    protected override void PostRender()
    {
        SaveScreenshot(pendingScreenshot);
        pendingScreenshot = null;
    }

    void SaveScreenshot(string? path)
    {
        if (path is null) return;
        if (backend.SavePng(path)) Log.Info("Screenshot saved: " + path);
        else Log.Error("Could not save the screenshot " + path);
    }

    protected override void Present()
    {
        backend.Present();
        if (Time.FrameCount % 600 == 0) interfaceDrawer.DropStaleLayouts();
    }

    void IFrameReader.Read(RectInt pixels, byte[] rgba) => backend.ReadFrame(pixels, rgba);

    void FreeTexture(Texture2D texture)
    {
        if (texture.GpuCopy is TextureHandle handle) backend.DestroyTexture(handle);
    }

    public override void Dispose()
    {
        base.Dispose();
        ScreenCapture.reader = null;
        Texture2D.FreeGpuCopy = null;
        AudioPlayback.Use(SilentAudioDevice.Instance);
        audio.Dispose();
        backend.Dispose();
    }
}
