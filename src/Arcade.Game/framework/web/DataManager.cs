using System.Collections;
using System.Globalization;
using System.Text;

namespace Arcade.Game;

/// <summary>
/// Texts shipped with the game, and texts, images and videos from the web kept in a file per item under the
/// cache folder. A cached file is used as it is; a download happens when it is missing (or, for an image,
/// when it is not a picture). Nothing broken is written, and nothing is written outside the cache folder.
/// </summary>
public class DataManager : ScriptComponent
{
    const string DataFolder = "Data/";
    const int TextureSize = 512;
    const int TextRetries = 10;
    const float RetrySeconds = 1f;
    static ReadOnlySpan<byte> PngSignature => [137, 80, 78, 71, 13, 10, 26, 10];
    static ReadOnlySpan<byte> JfifStart => [255, 216, 255, 224, 0, 16, 74, 70, 73, 70];

    public static DataManager? Instance { get; private set; }
    static readonly RunState.Token reset = RunState.Register(static () => Instance = null);

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public static string GetStringFromLocalText(string fileName)
    {
        var asset = Resources.LoadText(DataFolder + fileName);
        if (asset == null)
        {
            Log.Error(fileName + " : 파일 없음.");
            return "";
        }
        if (string.IsNullOrEmpty(asset.Text))
        {
            Log.Error(fileName + " : 내용 없음.");
            return "";
        }
        return asset.Text;
    }

    public static string GetFileNameFromUrl(string url)
    {
        int slash = url.LastIndexOf('/');
        return slash < 0 ? url : url[(slash + 1)..];
    }

    /// <summary>Creates the folder that will hold the file; false (with a warning) when it cannot.</summary>
    public static bool FindAndCreateFolder(string localPath)
    {
        string? folder = Path.GetDirectoryName(localPath);
        if (string.IsNullOrEmpty(folder)) return true;
        return FileStore.CreateDirectory(folder);
    }

    /// <summary>
    /// The update stamp: the first field of the first line, "yy.MM.dd" or "yy.MM.dd.HH". A stamp that does not
    /// read gives <see cref="DateTime.MinValue"/>, which no stored stamp is older than: no update.
    /// </summary>
    public static DateTime GetDateTime(string text)
    {
        string stamp = FirstField(text);
        string format = stamp.Split('.').Length == 3 ? "yy.MM.dd" : "yy.MM.dd.HH";
        if (DateTime.TryParseExact(stamp, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) return date;
        Log.Warning("Update stamp \"" + stamp + "\" is unreadable; no update");
        return DateTime.MinValue;
    }

    static string FirstField(string text)
    {
        int end = text.IndexOfAny(new[] { '\n', '\r' });
        string line = end < 0 ? text : text[..end];
        int tab = line.IndexOf('\t');
        return tab < 0 ? line : line[..tab];
    }

    /// <summary>A comma list of integers; a part that is no integer is left out with a warning.</summary>
    public static List<int> StringToIntList(string text)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(text)) return list;
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) list.Add(value);
            else Log.Warning("Number list \"" + text + "\": \"" + part + "\" is no integer; left out");
        }
        return list;
    }

    /// <summary>A PNG, or a JPEG with a JFIF header; other JPEGs are refused.</summary>
    public static bool CheckPngFile(byte[]? bytes)
    {
        if (IsPicture(bytes)) return true;
        Log.Warning("Texture cannot be loaded");
        return false;
    }

    static bool IsPicture(byte[]? bytes) => StartsWith(bytes, PngSignature) || StartsWith(bytes, JfifStart);

    static bool StartsWith(byte[]? bytes, ReadOnlySpan<byte> start)
        => bytes != null && bytes.Length >= start.Length && bytes.AsSpan(0, start.Length).SequenceEqual(start);

    /// <summary>Half the brightness, same hue and saturation, opaque.</summary>
    public static Color ConvertColorValueInHalf(Color color) => ScaleValue(color, 0.5f);

    /// <summary>The brightness times (1 − ratio), unclamped; same hue and saturation, opaque.</summary>
    public static Color ReduceColorValueByRatio(Color color, float ratio) => ScaleValue(color, 1f - ratio);

    // Hue and saturation do not depend on the brightness, so scaling it scales every channel alike.
    static Color ScaleValue(Color color, float factor) => new(color.r * factor, color.g * factor, color.b * factor, 1f);

    /// <summary>True when the path lies inside the cache folder; a warning names a path that does not.</summary>
    public static bool IsCachePath(string localPath)
    {
        if (Inside(Arcade.Engine.Platform.TemporaryCachePath, localPath)) return true;
        Log.Warning("Cache: \"" + localPath + "\" lies outside the cache folder; not written");
        return false;
    }

    static bool Inside(string folder, string path)
    {
        try
        {
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            return Path.GetFullPath(path).StartsWith(root, StringComparison.Ordinal);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    static void Run(IEnumerator routine, string what)
    {
        if (Instance != null) Instance.StartRoutine(routine);
        else Log.Warning("DataManager: no instance; " + what + " not loaded");
    }

    public static void LoadCachedWebText(StringBuilder result, string localPath, string url)
        => Run(LoadCachedWebTextRoutine(result, localPath, url), url);

    static IEnumerator LoadCachedWebTextRoutine(StringBuilder result, string localPath, string url)
    {
        result.Clear();
        string? cached = FileStore.Exists(localPath) ? FileStore.ReadAllText(localPath) : null;
        if (cached != null)
        {
            result.Append(cached);
            yield break;
        }
        var manager = Instance;
        if (manager == null) yield break;
        manager.StartRoutine(LoadWebTextRoutine(result, url));
        while (result.Length == 0) yield return null;
        WriteText(localPath, result.ToString());
    }

    /// <summary>Writes a downloaded text to its cache file; false (with a warning) when it was not written.</summary>
    public static bool WriteText(string localPath, string text)
        => IsCachePath(localPath) && FindAndCreateFolder(localPath) && FileStore.WriteAllText(localPath, text);

    static bool WriteBytes(string localPath, byte[] bytes)
        => IsCachePath(localPath) && FindAndCreateFolder(localPath) && FileStore.WriteAllBytes(localPath, bytes);

    /// <summary>
    /// Appends the text at the address to the result. A failed request leaves the result as it was; the request
    /// itself logs the line naming the address.
    /// </summary>
    public static IEnumerator LoadWebTextRoutine(StringBuilder result, string url)
    {
        var request = WebRequest.Get(url);
        try
        {
            yield return request.SendAsync();
            if (request.Result != WebRequestResult.Success) yield break;
            if (request.Text.Length == 0) Log.Warning("Web text " + url + " is empty");
            else result.Append(request.Text);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>Waits for the network, then tries eleven times in all; parse runs only with a downloaded text.</summary>
    public static IEnumerator LoadWebTextAndParseRoutine(string url, Action<string> parse)
    {
        int tries = 0;
        while (!DeviceManager.InternetEnabled) yield return TimeExtensions.WaitForSecondsRealtime(RetrySeconds);
        while (tries <= TextRetries)
        {
            var request = WebRequest.Get(url);
            try
            {
                yield return request.SendAsync();
                if (request.Result == WebRequestResult.Success)
                {
                    parse(request.Text);
                    yield break;
                }
                tries++;
                // The engine names a dead address once; each of these bounded tries is counted here.
                Log.Warning("Text download try " + tries + " of " + (TextRetries + 1) + " for '" + url + "' failed: " + request.Error);
            }
            finally
            {
                request.Dispose();
            }
        }
    }

    public static void LoadCachedWebImage(string localPath, string url, RawImage? rawImage, Action? finish)
        => Run(LoadCachedWebImageRoutine(localPath, url, rawImage, finish), url);

    /// <summary>
    /// A cached picture that decodes is used; otherwise the picture is downloaded, once a second until one
    /// arrives that decodes, and only that one is written to the cache.
    /// </summary>
    public static IEnumerator LoadCachedWebImageRoutine(string localPath, string url, RawImage? rawImage, Action? finish)
    {
        var texture = new Texture2D(TextureSize, TextureSize, TextureFormat.Rgba32, false);
        if (!LoadsImage(texture, FileStore.Exists(localPath) ? FileStore.ReadAllBytes(localPath) : null, localPath))
        {
            yield return DownloadUntil(url,
                request => request.Result == WebRequestResult.Success && LoadsImage(texture, request.Bytes, url),
                bytes => WriteBytes(localPath, bytes));
        }
        if (rawImage != null) rawImage.Texture = texture;
        if (finish != null) finish();
    }

    /// <summary>
    /// Asks for the address until an answer is accepted, then keeps its body; after a refused answer it asks
    /// again at once and waits a second, for as long as the game runs, as the caches are meant to.
    /// </summary>
    static IEnumerator DownloadUntil(string url, Func<WebRequest, bool> accepts, Action<byte[]> keep)
    {
        var request = WebRequest.Get(url);
        var operation = request.SendAsync();
        try
        {
            while (true)
            {
                yield return operation;
                if (accepts(request))
                {
                    keep(request.Bytes);
                    yield break;
                }
                request.Dispose();
                request = WebRequest.Get(url);
                operation = request.SendAsync();
                yield return TimeExtensions.WaitForSeconds(RetrySeconds);
            }
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>A downloaded video is any non-empty body; an empty one is named in the log.</summary>
    static bool IsVideo(WebRequest request, string url)
    {
        if (request.Result != WebRequestResult.Success) return false;
        if (request.Bytes.Length > 0) return true;
        Log.Warning("Web video " + url + " is empty");
        return false;
    }

    /// <summary>Decodes a picture into the texture; a warning names the source of one that does not decode.</summary>
    static bool LoadsImage(Texture2D texture, byte[]? bytes, string source)
    {
        if (bytes == null) return false;
        if (!IsPicture(bytes))
        {
            Log.Warning("Texture cannot be loaded: " + source + " is not a PNG or JFIF picture");
            return false;
        }
        if (texture.LoadImage(bytes)) return true;
        Log.Warning("Texture cannot be loaded: " + source + " does not decode");
        return false;
    }

    public static void LoadCachedWebVideo(string localPath, string url, VideoPlayer? player, Action? finish)
        => Run(LoadCachedWebVideoRoutine(localPath, url, player, finish), url);

    /// <summary>
    /// A cached video file is used unchecked; otherwise it is downloaded, once a second until a non-empty one
    /// arrives. Then the player gets the file, and finish runs when it is prepared or a frame later.
    /// </summary>
    public static IEnumerator LoadCachedWebVideoRoutine(string localPath, string url, VideoPlayer? player, Action? finish)
    {
        if (!FileStore.Exists(localPath))
        {
            if (!IsCachePath(localPath)) yield break;
            yield return DownloadUntil(url, request => IsVideo(request, url), bytes => WriteBytes(localPath, bytes));
        }
        if (player == null)
        {
            Log.Warning("Web video " + url + ": no player to show it");
            yield break;
        }
        player.Url = localPath;
        if (!player.IsPrepared) yield return null;
        if (finish != null) finish();
    }
}
