using System.Diagnostics;
using Arcade.Engine.Hosting.Raylib;

namespace Arcade.Engine;

/// <summary>
/// Runs the game in a native portrait window. The frame is drawn into its own texture, read back for
/// screen captures, and letterboxed into the window. Escape is the back key, never "close".
/// </summary>
public sealed class WindowHost : GameHost, IFrameReader
{
    readonly RaylibBackend backend;
    readonly WorldDrawer world;
    readonly InterfaceDrawer interfaceDrawer;
    readonly IAudioDevice audio;
    readonly Stopwatch clock = Stopwatch.StartNew();
    string? pendingScreenshot;
    bool minimized;

    WindowHost(EngineConfig config, RaylibBackend backend) : base(config, new WindowInput(backend))
    {
        this.backend = backend;
        interfaceDrawer = new InterfaceDrawer(backend);
        world = new WorldDrawer(backend, interfaceDrawer);
        runtime.Resources.Spares.Made = interfaceDrawer.Prepare;
        ScreenCapture.reader = this;
        Texture2D.FreeGpuCopy = FreeTexture;
        audio = AudioDevice.Open();
        AudioPlayback.Use(audio);
    }

    /// <summary>Opens the window and the start scene.</summary>
    public static WindowHost Create(EngineConfig config, string title)
    {
        var backend = new RaylibBackend();
        backend.OpenWindow(config.ScreenWidth, config.ScreenHeight, title);
        var host = new WindowHost(config, backend);
        host.Boot();
        return host;
    }

    /// <summary>Runs until the game quits, or for <paramref name="maxFrames"/> frames when positive; the last frame can be saved as a PNG.</summary>
    public void Run(int maxFrames, string? screenshotPath)
    {
        for (int frame = 1; maxFrames <= 0 || frame <= maxFrames; frame++)
        {
            backend.SetTargetFrameRate(Time.TargetFrameRate);
            if (frame == maxFrames) pendingScreenshot = screenshotPath;
            FollowMinimize();
            if (!RunFrame(clock.Elapsed.TotalSeconds)) return;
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
        if (pendingScreenshot is null) return;
        if (backend.SavePng(pendingScreenshot)) Log.Info("Screenshot saved: " + pendingScreenshot);
        else Log.Error("Could not save the screenshot " + pendingScreenshot);
        pendingScreenshot = null;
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
