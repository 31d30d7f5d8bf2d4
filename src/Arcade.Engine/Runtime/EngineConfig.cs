namespace Arcade.Engine;

/// <summary>Everything a host needs to run a game: its scenes, resources, project settings and platform services.</summary>
public sealed class EngineConfig
{
    public List<SceneDefinition> BuildList { get; } = new();
    public Action<ResourceRegistry>? RegisterResources { get; set; }
    /// <summary>The scene opened at launch (0 unless a development start opens another).</summary>
    public int StartScene { get; set; }
    public int ScreenWidth { get; set; } = 480;
    public int ScreenHeight { get; set; } = 960;
    public string?[] LayerNames { get; set; } = Layers.DefaultNames();
    public float FixedDeltaTime { get; set; } = 0.02f;
    public float MaximumDeltaTime { get; set; } = 1f / 3f;
    public float DragThreshold { get; set; } = 10f;
    public bool DevMode { get; set; }
    /// <summary>Without a window: draw each frame into a recording of its draw calls, for tests.</summary>
    public bool RecordDrawing { get; set; }
    /// <summary>Seed of the engine random source; none seeds from the clock.</summary>
    public int? Seed { get; set; }
    public IPreferenceStore? Preferences { get; set; }
    public IClock? Clock { get; set; }
    public IPublisherSdk? Publisher { get; set; }
    public IUrlOpener? UrlOpener { get; set; }
    public IVibration? Vibration { get; set; }
    public IPlatformBridge? PlatformBridge { get; set; }
    /// <summary>Clears the game's static state; run before a host starts the game.</summary>
    public Action? ResetStatics { get; set; }
}
