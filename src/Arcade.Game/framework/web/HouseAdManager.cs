using System.Collections;
using System.Text;

namespace Arcade.Game;

/// <summary>
/// The studio's other games, promoted in native ad slots. The catalogue comes from the studio's server (https,
/// or http on this machine for tests) and is cached; an entry stays for a number of showings (more after a
/// tap), installed games are skipped, and the rotation survives restarts in the stored preferences. With no
/// server configured the game stays offline and the slots hide.
/// </summary>
public class HouseAdManager : ScriptComponent
{
    const string PackagePrefix = "com.corvane.";
    const int GameFields = 8;
    const float NetworkWaitSeconds = 1f;

    public static HouseAdManager? instance;
    public static string NativeVideoFolderUrl = "";
    public static List<HouseAdNativeData> NativeBoostDatas = new();
    public static List<HouseAdNativeData> NativeNormalDatas = new();
    public static bool HaveToShowNativeBoost;
    public static bool HaveToShowNativeNormal;
    public static bool LoadedNativeData;
    /// <summary>Told when a catalogue has been read through the download; the ad slots listen.</summary>
    public static Action? LoadNativeDataEndAction;
    static DateTime nativeUpdateDate;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        instance = null;
        NativeVideoFolderUrl = "";
        NativeBoostDatas = new List<HouseAdNativeData>();
        NativeNormalDatas = new List<HouseAdNativeData>();
        HaveToShowNativeBoost = false;
        HaveToShowNativeNormal = false;
        LoadedNativeData = false;
        LoadNativeDataEndAction = null;
        nativeUpdateDate = default;
    });

    public string nativeVersionTextFile = "native_version.txt";
    public string nativeDataTextFile = "native_data.txt";
    public int defaultShowNum = 3;
    public int clickedShowNum = 6;

    public static int NativeIndex
    {
        get => Prefs.GetInt("NativeIndex", 0);
        set => Prefs.SetInt("NativeIndex", value);
    }

    public static int NativeShowNum
    {
        get => Prefs.GetInt("NativeShowNum", 0);
        set => Prefs.SetInt("NativeShowNum", value);
    }

    public static bool NativeClicked
    {
        get => Prefs.GetInt("NativeClicked", 0) != 0;
        set => Prefs.SetInt("NativeClicked", value ? 1 : 0);
    }

    /// <summary>The stamp of the cached catalogue; the release date until one is stored.</summary>
    public static DateTime LastUpdateHouseAdNative => StoredStamp("HouseAdNative");

    public static bool HouseAdPopupState
    {
        get => Prefs.GetInt("HouseAdPopupState", 1) == 1;
        set => Prefs.SetInt("HouseAdPopupState", value ? 1 : 0);
    }

    public static DateTime LastUpdateHouseAdPopup => StoredStamp("HouseAdPopup");

    public static void UpdateLastHouseAdNativeDate(DateTime date) => StoreStamp("HouseAdNative", date);

    public static void UpdateLastHouseAdPopupDate(DateTime date) => StoreStamp("HouseAdPopup", date);

    static DateTime StoredStamp(string prefix)
    {
        var release = PublishManager.ReleaseDate;
        return PublishManager.ReleaseFields(
            Prefs.GetInt(prefix + "Year", release.Year), Prefs.GetInt(prefix + "Month", release.Month),
            Prefs.GetInt(prefix + "Day", release.Day), Prefs.GetInt(prefix + "Hour", release.Hour));
    }

    static void StoreStamp(string prefix, DateTime date)
    {
        Prefs.SetInt(prefix + "Year", date.Year);
        Prefs.SetInt(prefix + "Month", date.Month);
        Prefs.SetInt(prefix + "Day", date.Day);
        Prefs.SetInt(prefix + "Hour", date.Hour);
    }

    /// <summary>A server is configured and its address may be fetched.</summary>
    public static bool HasServer => !string.IsNullOrWhiteSpace(PublishManager.Domain) && WebPolicy.IsAllowed(ServerAddress(""));

    /// <summary>The server's domain, then its controller folder, then the file; empty parts are left out.</summary>
    public static string ServerAddress(string fileName)
    {
        var address = new StringBuilder(PublishManager.Domain.Trim().TrimEnd('/'));
        foreach (var part in new[] { PublishManager.ControllerFolder, fileName })
            if (part.Length > 0) address.Append('/').Append(part);
        if (fileName.Length == 0) address.Append('/');
        return address.ToString();
    }

    /// <summary>True when the platform level is above 20, or cannot be read.</summary>
    public static bool CheckAndroidVersion() => !DeviceManager.GetAndroidVersionNum(out int version) || version > 20;

    protected override void Awake()
    {
        if (instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        instance = this;
        NativeBoostDatas = new List<HouseAdNativeData>();
        NativeNormalDatas = new List<HouseAdNativeData>();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        if (!ServerUsable()) return;
        if (!DeviceManager.InternetEnabled) LoadLocalNativeDataRoutine();
        StartRoutine(LoadNativeDataRoutine());
    }

    static bool ServerUsable()
    {
        if (string.IsNullOrWhiteSpace(PublishManager.Domain))
        {
            Log.Info("House ads: no server configured, running offline");
            return false;
        }
        if (HasServer) return true;
        Log.Warning("House ads: server \"" + PublishManager.Domain + "\" refused (https only, or http on this machine); running offline");
        return false;
    }

    /// <summary>The cache file of the catalogue; none (with a warning) for a file name that cannot be one.</summary>
    string? CatalogPath()
    {
        string? path = CachePaths.SafeCombine(Arcade.Engine.Platform.TemporaryCachePath, nativeDataTextFile);
        if (path == null) Log.Warning("House ads: catalogue file name \"" + nativeDataTextFile + "\" refused");
        return path;
    }

    /// <summary>Reads the cached catalogue when there is one; the slots are not told.</summary>
    public void LoadLocalNativeDataRoutine()
    {
        string? path = CatalogPath();
        if (path == null || !FileStore.Exists(path)) return;
        string? text = FileStore.ReadAllText(path);
        if (text == null) return;
        LoadNativeDatas(text);
        LoadedNativeData = true;
    }

    /// <summary>
    /// Waits for the network, reads the server's stamp, and uses the cached catalogue unless the server's is
    /// newer or none is cached. The stamp is stored only once a downloaded catalogue is in the cache, so a
    /// failed download is tried again at the next start.
    /// </summary>
    public IEnumerator LoadNativeDataRoutine()
    {
        while (!DeviceManager.InternetEnabled) yield return TimeExtensions.WaitForSecondsRealtime(NetworkWaitSeconds);
        var buffer = new StringBuilder();
        StartRoutine(DataManager.LoadWebTextRoutine(buffer, ServerAddress(nativeVersionTextFile)));
        while (buffer.Length == 0) yield return null;
        nativeUpdateDate = DataManager.GetDateTime(buffer.ToString());
        buffer.Clear();
        string? localPath = CatalogPath();
        if (localPath == null) yield break;
        string? cached = LastUpdateHouseAdNative >= nativeUpdateDate && FileStore.Exists(localPath) ? FileStore.ReadAllText(localPath) : null;
        if (cached != null) buffer.Append(cached);
        else
        {
            string address = ServerAddress(nativeDataTextFile);
            StartRoutine(DataManager.LoadWebTextRoutine(buffer, address));
            while (buffer.Length == 0) yield return null;
            if (!IsCatalogue(buffer.ToString()))
            {
                Log.Warning("House ads: " + address + " is no catalogue (its first row names no video folder); not kept");
                yield break;
            }
            if (DataManager.WriteText(localPath, buffer.ToString()) && nativeUpdateDate != DateTime.MinValue)
                UpdateLastHouseAdNativeDate(nativeUpdateDate);
        }
        LoadNativeDatas(buffer.ToString());
        LoadedNativeData = true;
        if (LoadNativeDataEndAction != null) LoadNativeDataEndAction();
    }

    /// <summary>A catalogue's first row holds the video folder in its second field; an error page has none.</summary>
    static bool IsCatalogue(string text)
    {
        int end = text.IndexOf('\n');
        string head = end < 0 ? text : text[..end];
        return head.Split('\t').Length > 1;
    }

    /// <summary>Appends a catalogue's two sections to the lists; a game listed twice is kept twice, with a warning.</summary>
    public static void LoadNativeDatas(string text)
    {
        var rows = text.Replace("\r\n", "\n").Split('\n');
        var head = rows[0].Split('\t');
        NativeVideoFolderUrl = head.Length > 1 ? head[1].Trim() : "";
        if (head.Length < 2) Log.Warning("House ads: catalogue row 0 names no video folder: \"" + rows[0] + "\"");
        int boostStart = NativeBoostDatas.Count;
        int normalStart = NativeNormalDatas.Count;
        int index = 1;
        LoadNativeDataList(rows, ref index, NativeBoostDatas, out HaveToShowNativeBoost);
        LoadNativeDataList(rows, ref index, NativeNormalDatas, out HaveToShowNativeNormal);
        WarnRepeats(NativeBoostDatas, boostStart, NativeNormalDatas, normalStart);
    }

    /// <summary>Reads one section, from the row after the index to the next separator (a row whose second field is empty).</summary>
    public static void LoadNativeDataList(string[] rows, ref int index, List<HouseAdNativeData> list, out bool notInstalled)
    {
        notInstalled = false;
        index++;
        while (index < rows.Length)
        {
            string row = rows[index];
            var fields = row.Split('\t');
            index++;
            if (fields.Length < 2)
            {
                if (row.Trim().Length > 0) Log.Warning("House ads: catalogue row " + (index - 1) + " skipped (fewer than 2 fields): \"" + row + "\"");
                continue;
            }
            if (fields[1].Trim().Length == 0)
            {
                index--;
                return;
            }
            if (fields.Length < GameFields)
            {
                Log.Warning("House ads: catalogue row " + (index - 1) + " skipped (fewer than " + GameFields + " fields): \"" + row + "\"");
                continue;
            }
            var data = Entry(fields);
            list.Add(data);
            if (!data.installed) notInstalled = true;
        }
    }

    static HouseAdNativeData Entry(string[] fields)
    {
        string package = fields[1].Trim();
        if (!package.Contains('.')) package = PackagePrefix + package;
        return new HouseAdNativeData
        {
            androidPackageName = package,
            androidStoreLink = StoreLink(fields[2].Trim(), package),
            iosPackageName = fields[3],
            iosStoreLink = fields[4],
            videoFileName = fields[5].Trim(),
            gameName = fields[6],
            contents = fields[7],
            installed = DeviceManager.IsPackageInstalled(package),
        };
    }

    /// <summary>
    /// The entry's own link when it is an absolute https address; the store's page for the package when it is
    /// empty or holds no "http"; anything else ("file:…http…", "javascript:…http…") is refused for the store page.
    /// </summary>
    public static string StoreLink(string link, string package)
    {
        string store = PublishManager.AndroidStorePrefix + Uri.EscapeDataString(package);
        if (!link.Contains("http")) return store;
        if (IsHttpsLink(link)) return link;
        Log.Warning("House ads: store link \"" + link + "\" of " + package + " is not an https address; the store page is used");
        return store;
    }

    public static bool IsHttpsLink(string link)
        => Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;

    static void WarnRepeats(List<HouseAdNativeData> boost, int boostStart, List<HouseAdNativeData> normal, int normalStart)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = boostStart; i < boost.Count; i++) WarnRepeat(seen, boost[i].androidPackageName);
        for (int i = normalStart; i < normal.Count; i++) WarnRepeat(seen, normal[i].androidPackageName);
    }

    static void WarnRepeat(HashSet<string> seen, string package)
    {
        if (!seen.Add(package)) Log.Warning("House ads: " + package + " is listed more than once in the catalogue; every listing is kept");
    }

    /// <summary>
    /// Picks the entry a slot shows and, when it changed or the slot asks, starts its video and hands out its
    /// link, name and text. The stored position is taken round the list when the catalogue has shrunk.
    /// </summary>
    public static int LoadNativeData(VideoPlayer? player, RawImage? image, ref string storeLink, out string gameName, out string contents, ref bool haveToLoad)
    {
        gameName = "";
        contents = "";
        var manager = instance;
        if (manager == null)
        {
            Log.Warning("House ads: no manager; nothing to show");
            return 0;
        }
        if ((HaveToShowNativeBoost && NativeBoostDatas.Count == 0) || (HaveToShowNativeNormal && NativeNormalDatas.Count == 0)) return 0;
        var list = HaveToShowNativeBoost ? NativeBoostDatas : NativeNormalDatas;
        if (list.Count == 0) return 0;
        int i = StoredIndex(list.Count);
        if (manager.MovesOn(list[i]))
        {
            NativeShowNum = 0;
            NativeClicked = false;
            i = NextNotInstalled(list, i);
            NativeIndex = i;
            haveToLoad = true;
        }
        if (!haveToLoad) return i;
        var data = list[i];
        manager.LoadVideo(data, player);
        storeLink = data.androidStoreLink;
        gameName = data.gameName;
        contents = data.contents;
        haveToLoad = false;
        return i;
    }

    static int StoredIndex(int count)
    {
        int stored = NativeIndex;
        int i = (stored % count + count) % count;
        if (i != stored) NativeIndex = i;
        return i;
    }

    bool MovesOn(HouseAdNativeData data)
    {
        int shown = NativeShowNum;
        return (NativeClicked ? shown >= clickedShowNum : shown >= defaultShowNum) || data.installed;
    }

    /// <summary>The first entry after the one given that is not installed; the one given when all are.</summary>
    static int NextNotInstalled(List<HouseAdNativeData> list, int current)
    {
        int i = (current + 1) % list.Count;
        for (int step = 0; step < list.Count; step++)
        {
            if (!list[i].installed) return i;
            i = (i + 1) % list.Count;
        }
        return current;
    }

    /// <summary>
    /// A full web address is cached under its last part; a plain name comes from the catalogue's video folder.
    /// A name that could leave the cache folder, or an address that is not https, loads nothing.
    /// </summary>
    void LoadVideo(HouseAdNativeData data, VideoPlayer? player)
    {
        string name = data.videoFileName;
        bool full = name.Contains("http");
        string address = full ? name : NativeVideoFolderUrl + "/" + name;
        string fileName = full ? DataManager.GetFileNameFromUrl(name) : name;
        string? localPath = CachePaths.SafeCombine(Arcade.Engine.Platform.TemporaryCachePath, fileName);
        if (localPath == null)
        {
            Log.Warning("House ads: video name \"" + name + "\" of " + data.androidPackageName + " refused; no video");
            return;
        }
        if (!WebPolicy.IsAllowed(address))
        {
            Log.Warning("House ads: video address \"" + address + "\" of " + data.androidPackageName + " refused (https only); no video");
            return;
        }
        StartRoutine(DataManager.LoadCachedWebVideoRoutine(localPath, address, player, null));
    }
}
