namespace Arcade.Game;

/// <summary>
/// The publishing details of this build: release date, the studio's server and folders, and the pages the game
/// links to. Pages open only through the platform's URL opener, which takes nothing but https and mail links.
/// </summary>
public class PublishManager : ScriptComponent
{
    public const string AndroidDeveloperStore = "https://play.example.com/store/apps/dev?id=arcade-stages-studio";
    public const string IosDeveloperStore = "https://apps.example.com/developer/arcade-stages-studio";
    public const string FanPage = "https://social.example.com/arcadestagesstudio";
    public const string InstagramPage = "https://photos.example.com/arcadestagesstudio";
    public const string TwitterPage = "https://microblog.example.com/arcadestagesstudio";
    public const string PolicyPage = ButtonSetting.PrivacyUrl;
    public const string AndroidStorePrefix = "https://play.example.com/store/apps/details?id=";
    public const string IosStorePrefix = "https://apps.example.com/app/id";

    /// <summary>The studio's server; empty when none is configured, and then the game stays offline.</summary>
    public static string ConfiguredDomain { get; set; } = "";

    public static PublishManager? Instance { get; private set; }
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        ConfiguredDomain = "";
    });

    public int releaseYear = 2026;
    public int releaseMonth = 12;
    public int releaseDay = 1;
    public int releaseHour = 0;
    public string domain = "";
    public string controllerFolder = "controller";
    public string gameFolder = "arcade-stages";
    public string androidProductPage = AndroidStorePrefix + "com.corvane.arcadestages";
    public string iosProductPage = IosStorePrefix + "0";

    DateTime releaseDate;

    /// <summary>The instance's server, or the configured one when the instance has none (the host may set it after start-up).</summary>
    public static string Domain => Instance == null || string.IsNullOrEmpty(Instance.domain) ? ConfiguredDomain : Instance.domain;
    public static string ControllerFolder => Instance == null ? "" : Instance.controllerFolder;
    public static string GameFolder => Instance == null ? "" : Instance.gameFolder;
    public static DateTime ReleaseDate => Instance == null ? default : Instance.releaseDate;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        releaseDate = ReleaseFields(releaseYear, releaseMonth, releaseDay, releaseHour);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>A release date from stored fields; fields that make no date give the start of the release year's first day.</summary>
    public static DateTime ReleaseFields(int year, int month, int day, int hour)
    {
        try { return new DateTime(year, month, day, hour, 0, 0); }
        catch (ArgumentOutOfRangeException) { return new DateTime(Math.Clamp(year, 1, 9999), 1, 1); }
    }

    public static void OpenProductPage()
    {
        if (Instance == null) return;
        Arcade.Engine.Platform.OpenUrl(Instance.androidProductPage);
    }

    public static void OpenDeveloperStore() => Arcade.Engine.Platform.OpenUrl(AndroidDeveloperStore);

    public static bool OpenFanPage() => OpenOnline(FanPage);
    public static bool OpenInstagramPage() => OpenOnline(InstagramPage);
    public static bool OpenTwitterPage() => OpenOnline(TwitterPage);
    public static void OpenPolicyPage() => OpenOnline(PolicyPage);

    /// <summary>Offline the no-internet notice shows instead and nothing opens.</summary>
    static bool OpenOnline(string url)
    {
        if (!DeviceManager.InternetEnabled)
        {
            CommonUI.ShowInternetCautionScreen();
            return false;
        }
        Arcade.Engine.Platform.OpenUrl(url);
        return true;
    }
}
