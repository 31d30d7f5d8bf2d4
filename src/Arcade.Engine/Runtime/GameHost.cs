/*
 * Drives one game from construction to quit. The constructor resets static state, makes its
 * runtime current and applies configuration; Boot then opens the start scene, and the caller
 * repeats RunFrame with a clock reading until it returns false. Each frame hands the shared
 * runtime through a fixed sequence of hook passes, system phases and flushes, in which later steps
 * rely on what earlier ones settled. Focus, pause and quit are collected as flags and delivered to
 * scripts only inside PlatformEvents, near the start of a frame.
 */
namespace Arcade.Engine;

/// <summary>
/// Owns the frame, the same for every host: time, platform events, input, starts, fixed steps, interface
/// events, Update, routines, animation, layout, LateUpdate, destruction, operations, preferences, render,
/// post-render, destruction, present.
/// </summary>
public abstract class GameHost : IDisposable
{
    internal readonly EngineRuntime runtime;
    readonly IInputSource input;
    readonly List<ScriptComponent> broadcast = new();
    double lastRealTime;
    bool firstFrame = true;
    float fixedAccumulator;
    bool focused = true;
    /// <summary>
    /// One slot, not a queue: minimising and restoring before the next frame delivers only the
    /// restore.
    /// </summary>
    bool? pendingPause;

    internal GameHost(EngineConfig config, IInputSource input, HostServices services)
    {
        this.input = input;
        // Must come before everything that writes static state: run after ApplyConfig it would,
        // for example, put RunInBackground back to true, and run after MakeCurrent it would drop
        // the runtime.
        RunState.ResetAll();
        Log.FrameSource = static () => Time.FrameCount;
        runtime = new EngineRuntime(config);
        EngineRuntime.MakeCurrent(runtime);
        ApplyConfig(config, services);
        InstallServices(config, services);
        // Within a phase, systems run in the order they are added here.
        AddSystem(new InterfaceEventsSystem());
        AddSystem(new CanvasSystem());
        AddSystem(new LayoutSystem());
        AddSystem(new Physics3DSystem());
        AddSystem(new AnimationSystem());
        AddSystem(new ParticleSimulation());
        AddSystem(new AudioSystem());
    }

    static void ApplyConfig(EngineConfig config, HostServices services)
    {
        Layers.Use(config.LayerNames);
        Time.FixedDeltaTime = config.FixedDeltaTime;
        Time.MaximumDeltaTime = config.MaximumDeltaTime;
        Screen.Width = config.ScreenWidth;
        Screen.Height = config.ScreenHeight;
        if (config.SafeAreaInsets.HasValue) Screen.SafeAreaInsets = config.SafeAreaInsets.Value;
        Input.TouchFromMouse = config.TouchFromMouse;
        Application.RunInBackground = config.RunInBackground;
        Physics3D.Gravity = config.Gravity;
        foreach (var (layerA, layerB) in config.IgnoredLayerCollisions) Physics3D.IgnoreLayerCollision(layerA, layerB);
        Platform.IsEditor = config.DevMode;
        Platform.TemporaryCachePath = config.CachePath ?? services.CachePath;
        Platform.PersistentDataPath = config.DataPath ?? services.DataPath;
        Prefs.Use(config.Preferences ?? new MemoryPreferenceStore());
        if (config.Seed.HasValue) Random.InitState(config.Seed.Value);
        else Random.InitState(Environment.TickCount);
        if (config.Clock is not null) Clock.Current = config.Clock;
    }

    static void InstallServices(EngineConfig config, HostServices services)
    {
        Publisher.Current = config.Publisher ?? services.Publisher;
        Platform.Use(config.UrlOpener ?? services.UrlOpener);
        Platform.Use(config.Vibration ?? services.Vibration);
        Platform.Use(config.PlatformBridge ?? services.Bridge);
    }

    internal void AddSystem(EngineSystem system) => runtime.Systems.Add(system);

    /// <summary>Opens the start scene synchronously, before the first frame.</summary>
    public void Boot()
    {
        EngineRuntime.MakeCurrent(runtime);
        var config = runtime.Config;
        // Besides having nothing to open, an empty list would make Math.Clamp throw, as its upper
        // bound would be -1. Otherwise an index out of range is pulled in: 7 with three scenes
        // opens scene 2.
        if (config.BuildList.Count == 0) return;
        runtime.Scenes.LoadImmediately(Math.Clamp(config.StartScene, 0, config.BuildList.Count - 1));
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Runs one frame at the given real clock reading (seconds); false once the game has quit.</summary>
    public bool RunFrame(double realNow)
    {
        if (!IsRunning) return false;
        EngineRuntime.MakeCurrent(runtime);
        // On the first frame lastRealTime is still 0, so the difference is the whole clock
        // reading; the flag lets BeginFrame tell that apart from a real frame time.
        Time.BeginFrame(realNow - lastRealTime, realNow, firstFrame);
        firstFrame = false;
        lastRealTime = realNow;
        runtime.Input.Gather(input);
        // When a quit goes through, the rest of the frame is skipped, including rendering and
        // Present, since the scenes are already unloaded.
        if (!PlatformEvents()) return IsRunning = false;
        runtime.Input.Freeze();
        runtime.Frame.FlushStarts();
        FixedSteps();
        RunSystems(SystemPhase.InterfaceEvents);
        // Flushed a second time so that starts queued by fixed steps or interface events come
        // before this frame's Update.
        runtime.Frame.FlushStarts();
        runtime.Frame.RunPass(Hook.Update);
        runtime.Routines.RunFramePhase();
        RunSystems(SystemPhase.Animate);
        RunSystems(SystemPhase.Layout);
        runtime.Frame.RunPass(Hook.LateUpdate);
        runtime.Destruction.Flush();
        Operations();
        Prefs.FlushDirty();
        // Layout runs again because LateUpdate, destruction and finished operations may have
        // changed what the first pass arranged, and Render must draw the result.
        RunSystems(SystemPhase.Layout);
        Render();
        ScreenCapture.inPostRender = true;
        runtime.Frame.RunPass(Hook.OnPostRenderGui);
        PostRender();
        ScreenCapture.inPostRender = false;
        runtime.Routines.RunEndOfFrame();
        runtime.Destruction.Flush();
        Present();
        return true;
    }

    void FixedSteps()
    {
        // While time is stopped nothing is added either, so a leftover fraction waits until time
        // runs again.
        if (Time.TimeScale <= 0f) return;
        fixedAccumulator += Time.frameDelta;
        // Caps the catch-up work of one frame: with the default 1/3 and 0.02 the ratio is 16.67,
        // giving 17 steps. The small subtraction keeps rounding noise in an exact ratio from
        // adding a step.
        int maxSteps = (int)MathF.Ceiling(Time.MaximumDeltaTime / Time.FixedDeltaTime - 1e-4f);
        int steps = 0;
        // What is left carries over: 0.05 at a step of 0.02 runs two steps and keeps 0.01. The
        // tolerance stops a rounding error from delaying a step that is due.
        while (fixedAccumulator >= Time.FixedDeltaTime - 1e-6f && steps < maxSteps)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            FixedStep();
        }
        // After hitting the cap, at most one step of backlog is kept, so a slow frame does not
        // burden the frames after it.
        if (steps == maxSteps) fixedAccumulator = MathF.Min(fixedAccumulator, Time.FixedDeltaTime);
    }

    void FixedStep()
    {
        Time.fixedTime += Time.FixedDeltaTime;
        Time.inFixedStep = true;
        try
        {
            runtime.Frame.FlushStarts();
            runtime.Frame.RunPass(Hook.FixedUpdate);
            RunSystems(SystemPhase.FixedStep);
            runtime.Routines.RunFixedStep();
        }
        finally { Time.inFixedStep = false; }
    }

    void Operations()
    {
        runtime.Scenes.ProcessOperations();
        runtime.Web.Complete();
        RunSystems(SystemPhase.Operations);
        Publisher.Current.Poll();
    }

    void RunSystems(SystemPhase phase)
    {
        var systems = runtime.Systems;
        for (int i = 0; i < systems.Count; i++)
        {
            // Caught per system, so one that throws is reported and the others still get their
            // phase.
            try
            {
                switch (phase)
                {
                    case SystemPhase.FixedStep: systems[i].FixedStep(); break;
                    case SystemPhase.InterfaceEvents: systems[i].InterfaceEvents(); break;
                    case SystemPhase.Animate: systems[i].Animate(); break;
                    case SystemPhase.Layout: systems[i].Layout(); break;
                    case SystemPhase.Operations: systems[i].Operations(); break;
                }
            }
            catch (Exception e) { Hooks.Report(e, null, phase.ToString()); }
        }
    }

    /// <summary>Focus changes and quit requests; false when the quit went through.</summary>
    bool PlatformEvents()
    {
        var raw = runtime.Input.raw;
        if (pendingPause.HasValue)
        {
            Pause(pendingPause.Value);
            pendingPause = null;
        }
        // Comparing with focused drops repeated events, so scripts hear only real changes.
        if (raw.FocusLost && focused) SetFocus(false);
        if (raw.FocusGained && !focused) SetFocus(true);
        if (!raw.CloseRequested && !Application.quitRequested) return true;
        // Cleared before asking, so a refused quit is not asked again next frame unless it is
        // requested anew.
        Application.quitRequested = false;
        if (!Application.AskToQuit()) return true;
        Quit();
        return false;
    }

    void SetFocus(bool value)
    {
        focused = value;
        CollectCreatedScripts();
        for (int i = 0; i < broadcast.Count; i++) Hooks.RunFocus(broadcast[i], value);
        if (!value) Prefs.FlushDirty();
    }

    /// <summary>Minimised or restored: delivered as OnPause at the start of the next frame.</summary>
    public void RequestPause(bool paused) => pendingPause = paused;

    void Pause(bool paused)
    {
        CollectCreatedScripts();
        for (int i = 0; i < broadcast.Count; i++) Hooks.RunPause(broadcast[i], paused);
        if (paused) Prefs.FlushDirty();
    }

    void Quit()
    {
        // Scripts get their focus loss before OnQuit. The list is then collected again, because
        // focus hooks may have created or destroyed scripts.
        if (focused) SetFocus(false);
        CollectCreatedScripts();
        for (int i = 0; i < broadcast.Count; i++) Hooks.Run(broadcast[i], Hook.OnQuit);
        // Set after the OnQuit hooks and before unloading, so teardown code can see that the game
        // is ending. Preferences are flushed last to keep what teardown writes.
        Application.IsQuitting = true;
        runtime.Scenes.UnloadEverything();
        Prefs.FlushDirty();
        IsRunning = false;
    }

    /// <summary>
    /// Refills the shared broadcast list with scripts that have awoken, oldest first, so platform
    /// hooks run in creation order and do not reach a script before its awakening.
    /// </summary>
    void CollectCreatedScripts()
    {
        Scenes.FindAll(false, broadcast);
        broadcast.RemoveAll(static s => !s.awoken);
        broadcast.Sort(static (a, b) => a.creationOrder.CompareTo(b.creationOrder));
    }

    /// <summary>Draws cameras and canvases; nothing headless.</summary>
    protected virtual void Render() { }
    /// <summary>Work that needs the frame just drawn (captures, screenshots).</summary>
    protected virtual void PostRender() { }
    /// <summary>Shows the frame; nothing headless.</summary>
    protected virtual void Present() { }

    /// <summary>Commits what is still pending and stops running transfers; the preference store itself belongs to the caller.</summary>
    public virtual void Dispose()
    {
        // Runs no OnQuit hooks and unloads no scenes; that happens only when RunFrame lets a quit
        // through.
        runtime.Web.CancelAll();
        Prefs.FlushDirty();
    }
}
