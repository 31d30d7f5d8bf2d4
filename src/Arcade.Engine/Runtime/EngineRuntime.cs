/*
 * Gathers one game's engine state behind a static Current. GameHost builds a runtime and makes it
 * current again at each Boot and RunFrame, so static code reaches the right one; without a host,
 * Current creates a default.
 */
namespace Arcade.Engine;

/// <summary>The state of the running engine: scenes, hook lists, routines, destruction queue, input, resources and web transfers.</summary>
internal sealed class EngineRuntime
{
    static EngineRuntime? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);
    long creationCounter;

    public static EngineRuntime Current => current ??= new EngineRuntime(new EngineConfig());

    public EngineRuntime(EngineConfig config)
    {
        Config = config;
        Scenes = new SceneManager(config.BuildList);
        Resources = new ResourceRegistry();
        // Runs before MakeCurrent, so the callback should use the registry it is given, not
        // Current.
        config.RegisterResources?.Invoke(Resources);
    }

    public EngineConfig Config { get; }
    public SceneManager Scenes { get; }
    public ResourceRegistry Resources { get; }
    public HookLists Frame { get; } = new();
    public Destruction Destruction { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public FrameInput Input { get; } = new();
    public List<EngineSystem> Systems { get; } = new();
    public WebTransfers Web { get; } = new();

    /// <summary>
    /// Increments first, so the first order is 1.
    /// </summary>
    public long NextCreationOrder() => ++creationCounter;

    public static void MakeCurrent(EngineRuntime runtime) => current = runtime;
}
