using System.Collections;
using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The device's facts and settings: screen shape, vibration switch, the player's name and country, network,
/// platform level and unit conversions. One manager lives on the framework's interface; a second one switches
/// its own object off.
/// </summary>
public class DeviceManager : ScriptComponent
{
    public static DeviceManager? Instance { get; set; }
    public static bool ResolutionChanged { get; set; }
    public static float ScreenWidth { get; set; }
    public static float ScreenHeight { get; set; }
    public static float ScreenRatio { get; set; }
    public static float DiagonalInches { get; set; }
    public static bool Pause;
    public static bool Focus = true;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        ResolutionChanged = false;
        ScreenWidth = 0f;
        ScreenHeight = 0f;
        ScreenRatio = 0f;
        DiagonalInches = 0f;
        Pause = false;
        Focus = true;
    });

    public bool landscapeTest;

    /// <summary>Vibration allowed; only a stored 1 counts as on.</summary>
    public static bool UseVibrate
    {
        get => Prefs.GetInt("UseVibrate", 1) == 1;
        set => Prefs.SetInt("UseVibrate", value ? 1 : 0);
    }

    public static new string Name
    {
        get => Prefs.GetString("Name", "Player");
        set => Prefs.SetString("Name", value);
    }

    public static string CountryName
    {
        get => Prefs.GetString("CountryName", "");
        set => Prefs.SetString("CountryName", value);
    }

    public static bool Landscape => Screen.Orientation == ScreenOrientation.LandscapeLeft;

    public static bool StandardScreen => ScreenRatio >= 1.7f && ScreenRatio < 1.9f;
    public static bool GalaxyScreen => ScreenRatio >= 1.9f;
    public static bool GalaxyTabScreen => ScreenRatio >= 1.45f && ScreenRatio < 1.7f;
    public static bool IpadScreen => ScreenRatio > 0f && ScreenRatio < 1.45f;

    /// <summary>Reachable by any means. Setting it asks the platform's Wi-Fi switch, which the desktop only warns about.</summary>
    public static bool InternetEnabled
    {
        get => Network.Reachability != NetworkReachability.NotReachable;
        set => Arcade.Engine.Platform.Bridge.SetWifi(value);
    }

    /// <summary>Only reads the switch: the game's own vibration runs through its vibrate component.</summary>
    public static void Vibrate(long milliseconds = 300) => _ = UseVibrate;

    /// <summary>The English name of the device's country; "United States" when the locale names no country.</summary>
    public static string GetCountryName() => Arcade.Engine.Platform.RegionEnglishName(Arcade.Engine.Platform.CountryCode);

    /// <summary>The distinct English region names of every specific culture, in the run time's order.</summary>
    public static List<string> GetCountryList()
    {
        var names = new List<string>();
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            string? name = RegionName(culture.Name);
            if (name != null && !names.Contains(name)) names.Add(name);
        }
        return names;
    }

    static string? RegionName(string culture)
    {
        try { return new RegionInfo(culture).EnglishName; }
        catch (ArgumentException) { return null; }
    }

    public static bool GetAndroidVersionNum(out int version) => GetAndroidVersionNum(Arcade.Engine.Platform.OperatingSystem, out version);

    /// <summary>The two characters after the first "-" (the start of the text without one) as a number; a shorter text reads as false.</summary>
    public static bool GetAndroidVersionNum(string? description, out int version)
    {
        version = 0;
        if (description == null) return false;
        int start = description.IndexOf('-') + 1;
        if (description.Length < start + 2) return false;
        return int.TryParse(description.AsSpan(start, 2), NumberStyles.Integer, CultureInfo.InvariantCulture, out version);
    }

    public static bool IsPackageInstalled(string packageName)
    {
        try { return Arcade.Engine.Platform.Bridge.IsPackageInstalled(packageName); }
        catch (Exception e)
        {
            Log.Warning("Package query failed for " + packageName + ": " + e.Message);
            return false;
        }
    }

    public static float ConvertDpToPx(float dp) => Screen.Dpi * dp / 160f;

    public static float ConvertPxToDp(float px) => Utility.Divide(px * 160f, Screen.Dpi);

    public static float ConvertCanvasToScreenX(float length) => Utility.Divide(Screen.Width, ScreenSize.Width) * length;

    public static float ConvertCanvasToScreenY(float length) => Utility.Divide(Screen.Height, ScreenSize.Height) * length;

    public static float ConvertScreenToCanvas(float length) => Utility.Divide(length, Utility.Divide(Screen.Width, ScreenSize.Width));

    public static float ScaleCanvasLengthReferenceToDevice(float length) => Utility.Divide(ScreenSize.Height, ReferenceHeight()) * length;

    static float ReferenceHeight()
    {
        var canvas = Canvases.Main;
        if (canvas == null) return 0f;
        var scaler = canvas.GetComponentInChildren<CanvasScaler>();
        return scaler == null ? 0f : scaler.ReferenceResolution.y;
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Owner.SetActive(false);
            return;
        }
        Instance = this;
        Init();
        StartRoutine(ChangeResolution());
    }

    static void Init()
    {
        ScreenRatio = Landscape ? Utility.Divide(Screen.Width, Screen.Height) : Utility.Divide(Screen.Height, Screen.Width);
        ScreenWidth = Screen.NativeWidth;
        ScreenHeight = Screen.NativeHeight;
        DiagonalInches = Screen.Dpi > 0f ? MathF.Sqrt(ScreenWidth * ScreenWidth + ScreenHeight * ScreenHeight) / Screen.Dpi : 0f;
        Screen.SleepTimeout = Screen.NeverSleep;
        Time.TargetFrameRate = 60;
        CountryName = GetCountryName();
    }

    public IEnumerator ChangeResolution()
    {
        ResolutionChanged = true;
        yield return null;
        ResolutionChanged = false;
    }

    protected override void OnPause(bool paused) => Pause = paused;

    protected override void OnFocus(bool focused) => Focus = focused;
}
