using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Arcade.Engine;

/// <summary>Platform services of the desktop build: flags, locale, device text, vibration, URLs, native stand-ins.</summary>
public static class Platform
{
    private const string FallbackCountry = "US";
    private const string FallbackRegionName = "United States";

    // Nothing leaves the process until a host installs its opener.
    private static IUrlOpener urlOpener = new RecordingUrlOpener();
    private static IVibration vibration = new NoVibration();
    private static IPlatformBridge bridge = new DesktopPlatformBridge();

    /// <summary>The development flag (configuration DevMode or --dev).</summary>
    public static bool IsEditor { get; set; }
    public static bool IsDevice => !IsEditor;
    public static bool IsDesktop => true;

    /// <summary>Two-letter region of the current culture; "US" when the culture has no usable region.</summary>
    public static string CountryCode
    {
        get
        {
            try
            {
                var culture = CultureInfo.CurrentCulture;
                if (string.IsNullOrEmpty(culture.Name)) return FallbackCountry; // invariant, e.g. under C.UTF-8
                string code = new RegionInfo(culture.Name).TwoLetterISORegionName;
                return code.Length == 2 && char.IsAsciiLetter(code[0]) && char.IsAsciiLetter(code[1])
                    ? code.ToUpperInvariant()
                    : FallbackCountry;
            }
            catch (Exception e) when (e is ArgumentException or CultureNotFoundException or PlatformNotSupportedException)
            {
                return FallbackCountry;
            }
        }
    }

    /// <summary>The English name of a region from .NET's region data; "United States" when unknown. Never throws.</summary>
    public static string RegionEnglishName(string code)
    {
        if (string.IsNullOrWhiteSpace(code)) return FallbackRegionName;
        try
        {
            string name = new RegionInfo(code.Trim()).EnglishName;
            return string.IsNullOrEmpty(name) ? FallbackRegionName : name;
        }
        catch (Exception e) when (e is ArgumentException or CultureNotFoundException or PlatformNotSupportedException)
        {
            return FallbackRegionName;
        }
    }

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string ProductName => "Arcade Stages";

    /// <summary>The entry assembly's informational version without build metadata, or "1.0.0".</summary>
    public static string Version { get; } = ReadVersion();

    /// <summary>On the desktop only recorded by the <see cref="IVibration"/> in use. Negative durations become 0.</summary>
    public static void Vibrate(long milliseconds) => vibration.Vibrate(System.Math.Max(0L, milliseconds));

    /// <summary>An extra URL scheme (without ":") that may be opened, for the store's links; none by default.</summary>
    public static string? StoreScheme { get; set; }

    /// <summary>Opens https: and mailto: URLs (and the store scheme) with the system handler; refuses anything else, and mailto: URLs with header fields beyond subject and body.</summary>
    public static void OpenUrl(string url)
    {
        if (!IsAllowedUrl(url))
        {
            Log.Warning($"OpenUrl: refused '{url}' (only https:, mailto:{(string.IsNullOrEmpty(StoreScheme) ? "" : $" and {StoreScheme}:")} URLs are opened)");
            return;
        }
        urlOpener.Open(url);
    }

    private static bool IsAllowedUrl(string? url) => OpenableUrl.Parse(url, StoreScheme) != null;

    /// <summary>Folder "StreamingAssets" next to the executable unless set.</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static string StreamingPath(string name) => StreamingAssetsPath + "/" + name;

    /// <summary>Folder for downloaded copies that may be thrown away; set by the host (config CachePath), not created until written.</summary>
    public static string TemporaryCachePath { get; set; } = UserFolders.Cache();

    /// <summary>Folder for files that must last; set by the host (config DataPath), not created until written.</summary>
    public static string PersistentDataPath { get; set; } = UserFolders.Data();

    public static IUrlOpener UrlOpener => urlOpener;
    public static IVibration Vibration => vibration;
    public static IPlatformBridge Bridge => bridge;

    public static void Use(IUrlOpener opener) => urlOpener = opener ?? throw new ArgumentNullException(nameof(opener));
    public static void Use(IVibration vibration) => Platform.vibration = vibration ?? throw new ArgumentNullException(nameof(vibration));
    public static void Use(IPlatformBridge bridge) => Platform.bridge = bridge ?? throw new ArgumentNullException(nameof(bridge));

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        string? version = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                          ?? assembly?.GetName().Version?.ToString();
        if (string.IsNullOrEmpty(version)) return "1.0.0";
        int plus = version.IndexOf('+');
        return plus >= 0 ? version[..plus] : version;
    }
}
