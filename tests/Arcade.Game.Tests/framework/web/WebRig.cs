namespace Arcade.Game.Tests.Framework.Web;

/// <summary>
/// The game's application object and main interface (with the house-ad managers and the main screen's card) on
/// a build of empty scenes, pointed at a test server, with its cache in a fresh folder, a switchable network,
/// a set of installed packages and a recording URL opener. Transfers finish in real time, so frames are
/// stepped with a short sleep between them and every wait is bounded by a frame count.
/// </summary>
internal sealed class WebRig : IDisposable
{
    public const double Frame = 0.05;
    const int SleepMilliseconds = 4;

    readonly TempCache temp = new();

    public HeadlessHost Host { get; }
    public LogCapture Log { get; } = new();
    public SwitchNetwork Network { get; } = new();
    public InstalledPackages Installed { get; } = new();
    public RecordingUrlOpener Opener { get; } = new();

    /// <summary>The cache folder: a folder of its own inside <see cref="Outside"/>.</summary>
    public string Cache => temp.Cache;
    /// <summary>The folder around the cache, where nothing may ever be written.</summary>
    public string Outside => temp.Root;

    /// <param name="server">The configured server address; none runs the game offline.</param>
    /// <param name="scene">What the first scene holds; the game's application object and main interface unless given.</param>
    public WebRig(string? server, Action? scene = null, Action<EngineConfig>? configure = null, bool online = true)
    {
        var config = TestGame.EmptyScenes(3, scene ?? GameInterface);
        config.CachePath = temp.Cache;
        config.UrlOpener = Opener;
        config.PlatformBridge = Installed;
        config.WebTimeoutSeconds = 2;
        if (configure != null) configure(config);
        Host = EngineHost.CreateHeadless(config);
        Network.Reachable = online;
        Arcade.Engine.Network.Use(Network);
        PublishManager.ConfiguredDomain = server ?? "";
    }

    static void GameInterface()
    {
        Utility.Create("Application");
        MainUIScene.Build();
    }

    public static HouseAdNative Slot() => Scenes.FindAll<HouseAdNative>(true).Single();

    /// <summary>Steps frames until the condition holds; false when it still does not after the given frames.</summary>
    public bool Until(Func<bool> condition, int maxFrames = 300)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Step();
    }

    void Step()
    {
        Host.Step(Frame);
        Thread.Sleep(SleepMilliseconds);
    }

    /// <summary>Every file under the folder around the cache that is not inside the cache.</summary>
    public string[] FilesOutsideCache()
        => Directory.GetFileSystemEntries(Outside, "*", SearchOption.AllDirectories)
            .Where(p => p != Cache && !p.StartsWith(Cache + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .ToArray();

    public string[] CacheFiles()
        => Directory.Exists(Cache) ? Directory.GetFiles(Cache).Select(Path.GetFileName).Select(n => n!).Order().ToArray() : Array.Empty<string>();

    public void Dispose()
    {
        Host.Dispose();
        Log.Dispose();
        temp.Dispose();
    }

    sealed class TempCache : IDisposable
    {
        public string Root { get; } = Path.Combine(Path.GetTempPath(), "arcade-web-" + Guid.NewGuid().ToString("N"));
        public string Cache => Path.Combine(Root, "cache");

        public TempCache() => Directory.CreateDirectory(Root);

        public void Dispose()
        {
            try { Directory.Delete(Root, true); }
            catch (IOException) { }
        }
    }

    public sealed class SwitchNetwork : INetworkStatus
    {
        public bool Reachable { get; set; } = true;
        public NetworkReachability Reachability => Reachable ? NetworkReachability.ViaLocalArea : NetworkReachability.NotReachable;
    }

    public sealed class InstalledPackages : IPlatformBridge
    {
        public HashSet<string> Names { get; } = new();
        public bool IsPackageInstalled(string name) => Names.Contains(name);
        public void SetWifi(bool enabled) { }
        public int CallNative(string call) => 0;
    }
}
