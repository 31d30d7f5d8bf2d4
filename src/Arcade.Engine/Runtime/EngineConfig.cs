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
    /// <summary>Also report the left mouse button as a finger, to exercise touch paths on the desktop.</summary>
    public bool TouchFromMouse { get; set; }
    /// <summary>False: the window host steps no frames while the window is unfocused or minimised. Headless runs always step.</summary>
    public bool RunInBackground { get; set; } = true;
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    /// <summary>Layer pairs whose colliders neither touch nor trigger each other; every other pair interacts.</summary>
    public List<(int LayerA, int LayerB)> IgnoredLayerCollisions { get; } = new();
    /// <summary>Emulated notch insets in pixels (left, bottom, right, top); none leaves the screen's insets as they are.</summary>
    public Vector4? SafeAreaInsets { get; set; }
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
    /// <summary>Folder of <see cref="Platform.TemporaryCachePath"/>; none: the host's default (the per-user cache folder; a temporary folder headless).</summary>
    public string? CachePath { get; set; }
    /// <summary>Folder of <see cref="Platform.PersistentDataPath"/>; none: the host's default (the per-user data folder; a temporary folder headless).</summary>
    public string? DataPath { get; set; }
    /// <summary>A web request that has not finished after this long ends as a ConnectionError.</summary>
    public double WebTimeoutSeconds { get; set; } = 30;
    /// <summary>Frames from <see cref="VideoPlayer.Play"/> until a player whose file exists reports itself prepared; −1: never.</summary>
    public int VideoPrepareFrames { get; set; } = 2;
}
