/*
 * Checks DataManager's static helpers in two groups. The first tests call pure parsing, colour,
 * path and resource helpers and look at the return value and the log. The later ones start a
 * StudioServer and a WebRig, ask for a text, picture or video with a cache path and an address,
 * and let the rig run until a condition holds. They then compare three things: what the caller
 * received, how often the server was hit, and which files are on disk. The rig must exist before a
 * download is started, since it creates the DataManager that runs the routines.
 */
using System.Text;

namespace Arcade.Game.Tests.Framework.Web;

/// <summary>The data helpers: update stamps, number lists, picture checks, colours, and the web caches against a local server.</summary>
public class DataManagerTests
{
    /// <summary>
    /// These are the shortest beginnings the picture check accepts in the cases below. They hold no
    /// image data, so they pass the signature check but cannot be decoded.
    /// </summary>
    static readonly byte[] PngStart = { 137, 80, 78, 71, 13, 10, 26, 10 };
    static readonly byte[] JfifStart = { 255, 216, 255, 224, 0, 16, 74, 70, 73, 70 };

    [Theory]
    [InlineData("https://cdn.example.com/videos/clip.mp4", "clip.mp4")]
    [InlineData("https://cdn.example.com/videos/", "")]
    [InlineData("clip.mp4", "clip.mp4")]
    public void The_file_name_of_an_address_is_its_part_after_the_last_slash(string url, string name)
        => Assert.Equal(name, DataManager.GetFileNameFromUrl(url));

    /// <summary>
    /// A stamp is year, month and day in two digits each, with an optional hour that counts as 0
    /// when left out. A tab or a line end closes it, so notes after it do not disturb the parse.
    /// </summary>
    public static TheoryData<string, DateTime> Stamps => new()
    {
        { "21.03.15", new DateTime(2021, 3, 15, 0, 0, 0) },
        { "21.03.15.18", new DateTime(2021, 3, 15, 18, 0, 0) },
        { "21.03.15.18\tcatalogue 4\nsecond line", new DateTime(2021, 3, 15, 18, 0, 0) },
        { "26.12.01\r\n", new DateTime(2026, 12, 1, 0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void An_update_stamp_is_the_first_field_of_the_first_line(string text, DateTime stamp)
        => Assert.Equal(stamp, DataManager.GetDateTime(text));

    /// <summary>
    /// The cases fail for different reasons: no stamp at all, month 13, a missing day, hour 25, and
    /// dashes in place of dots.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>server error</html>")]
    [InlineData("21.13.40")]
    [InlineData("21.03")]
    [InlineData("21.03.15.25")]
    [InlineData("2021-03-15")]
    public void A_malformed_stamp_means_no_update_with_one_warning(string text)
    {
        using var log = new LogCapture();

        // MinValue is earlier than any real stamp, so a caller that asks whether the server's
        // stamp is later gets no.
        Assert.Equal(DateTime.MinValue, DataManager.GetDateTime(text));
        Assert.Single(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Update stamp"));
    }

    /// <summary>
    /// An empty text is an empty list without a warning, but an empty item between two commas is
    /// reported and skipped: "4,,5" gives 4 and 5 with one warning.
    /// </summary>
    [Theory]
    [InlineData("3,1,3", new[] { 3, 1, 3 }, 0)]
    [InlineData("", new int[0], 0)]
    [InlineData("-7", new[] { -7 }, 0)]
    [InlineData("1,x,2", new[] { 1, 2 }, 1)]
    [InlineData("4,,5", new[] { 4, 5 }, 1)]
    public void A_comma_list_gives_its_integers_in_order_and_names_what_is_not_one(string text, int[] numbers, int warnings)
    {
        using var log = new LogCapture();

        Assert.Equal(numbers, DataManager.StringToIntList(text));
        Assert.Equal(warnings, log.Sink.Count(LogLevel.Warning));
    }

    /// <summary>
    /// The name in the first column only labels a failing case. The refused EXIF start differs from
    /// the accepted JPEG as early as its fourth byte, 225 instead of 224, and the cut arrays check
    /// that short input is refused without reading past its end.
    /// </summary>
    public static TheoryData<string, byte[]?, bool> Pictures => new()
    {
        { "PNG signature", PngStart, true },
        { "PNG with data after it", [.. PngStart, 0, 0, 0, 13], true },
        { "JFIF JPEG", JfifStart, true },
        { "EXIF JPEG", [255, 216, 255, 225, 0, 16, 69, 120, 105, 102], false },
        { "PNG cut to 3 bytes", [137, 80, 78], false },
        { "JFIF cut to 9 bytes", JfifStart[..9], false },
        { "empty", [], false },
        { "none", null, false },
        { "text", Encoding.ASCII.GetBytes("<html></html>"), false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Only_a_png_or_a_jfif_jpeg_passes_the_picture_check_and_short_arrays_are_refused(string what, byte[]? bytes, bool accepted)
    {
        using var log = new LogCapture();

        Assert.True(accepted == DataManager.CheckPngFile(bytes), what);
        // The warning must mirror the result: logged for every refusal, absent for every accepted
        // picture.
        Assert.Equal(accepted, !log.Sink.Contains(LogLevel.Warning, "Texture cannot be loaded"));
    }

    [Fact]
    public void The_colour_helpers_scale_the_brightness_unclamped_and_give_an_opaque_colour()
    {
        var colour = new Color(0.8f, 0.4f, 0.2f, 0.3f);

        // Each channel is halved, but the alpha of 0.3 is replaced by 1 and not scaled.
        Assert.Equal(new Color(0.4f, 0.2f, 0.1f, 1f), DataManager.ConvertColorValueInHalf(colour));
        var brighter = DataManager.ReduceColorValueByRatio(colour, -0.5f);
        // A ratio of -0.5 means a factor of 1.5, so 0.8 becomes 1.2. The value above 1 shows there
        // is no clamping; five decimals absorb the float rounding.
        Assert.Equal(1.2f, brighter.r, 5);
        Assert.Equal(0.6f, brighter.g, 5);
        Assert.Equal(1f, brighter.a);
    }

    [Fact]
    public void The_folder_of_a_file_is_its_directory_even_when_the_file_name_recurs_in_the_path()
    {
        using var rig = DataRig();
        // The folder's name begins with the file's name. Cutting that name out of the path
        // wherever it occurs would leave "-folder", which is the wrong folder the last assertion
        // looks for.
        string path = Path.Combine(rig.Cache, "clip.mp4-folder", "clip.mp4");

        Assert.True(DataManager.FindAndCreateFolder(path));

        Assert.True(Directory.Exists(Path.Combine(rig.Cache, "clip.mp4-folder")));
        Assert.False(Directory.Exists(Path.Combine(rig.Cache, "-folder")));
    }

    /// <summary>
    /// The expected error begins with the requested name. A null error stands for the case that
    /// must load with no error logged at all.
    /// </summary>
    [Theory]
    [InlineData("english_names_make", false, null)]
    [InlineData("no_such_list", true, "no_such_list : 파일 없음.")]
    [InlineData("empty_list", true, "empty_list : 내용 없음.")]
    public void A_shipped_text_that_is_missing_or_empty_gives_the_empty_text_and_an_error(string file, bool empty, string? error)
    {
        using var host = EngineHost.CreateHeadless(WithEmptyList());
        using var log = new LogCapture();

        string text = DataManager.GetStringFromLocalText(file);

        Assert.Equal(empty, text.Length == 0);
        if (error != null) Assert.True(log.HasError(error));
        else Assert.Equal(0, log.Errors);
    }

    static EngineConfig WithEmptyList()
    {
        var config = TestGame.EmptyScenes(1);
        // Assigning this callback replaces any registration the config already had, so the
        // templates are registered here together with the empty asset. Without them the case that
        // should find its text would fail too.
        config.RegisterResources = r =>
        {
            Templates.Register(r);
            // The asset exists but has no content, which separates the "empty" error from the
            // "missing" one.
            r.Asset("Data/empty_list", () => new TextAsset("empty_list", ""));
        };
        return config;
    }

    /// <summary>
    /// The null address leaves the rig without a configured server, so the only requests are those
    /// a test makes itself. The callback adds the DataManager that DataManager.Instance then
    /// returns.
    /// </summary>
    static WebRig DataRig() => new(null, () => new SceneObject("Data").AddComponent<DataManager>());

    [Fact]
    public void A_text_routine_against_an_address_that_always_fails_sends_eleven_times_and_never_parses()
    {
        using var server = new StudioServer();
        server.Status("broken", 500);
        using var rig = DataRig();
        int parsed = 0;

        DataManager.Instance!.StartRoutine(DataManager.LoadWebTextAndParseRoutine(server.Url("broken"), _ => parsed++));
        // Waits for a twelfth request that must not come, so a correct run uses up the whole
        // limit. Stopping at eleven would hide an extra try.
        rig.Until(() => server.Hits("broken") >= 12, 400);

        // Eleven is the first request plus ten repeats, and each of them leaves its own warning
        // with the address in it.
        Assert.Equal(11, server.Hits("broken"));
        Assert.Equal(11, rig.Log.Sink.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.StartsWith("Text download try") && e.Text.Contains(server.Url("broken"))));
        Assert.Equal(0, parsed);
    }

    [Fact]
    public void A_text_routine_parses_the_downloaded_text_once()
    {
        using var server = new StudioServer();
        server.Text("names", "Ann,Bo");
        using var rig = DataRig();
        var parsed = new List<string>();

        DataManager.Instance!.StartRoutine(DataManager.LoadWebTextAndParseRoutine(server.Url("names"), parsed.Add));

        Assert.True(rig.Until(() => parsed.Count > 0));
        // The list records each call of the parser, so a second parse of the same text would show
        // as a second entry.
        Assert.Equal(new[] { "Ann,Bo" }, parsed);
    }

    [Fact]
    public void A_cached_text_is_read_from_its_file_and_a_missing_one_is_downloaded_and_kept()
    {
        using var server = new StudioServer();
        server.Text("fresh.txt", "from the server");
        using var rig = DataRig();
        Directory.CreateDirectory(rig.Cache);
        // This file is there before the request and its address is not set up on the server, so
        // its text can only come from the cache.
        File.WriteAllText(Path.Combine(rig.Cache, "kept.txt"), "from the cache");
        var kept = new StringBuilder();
        var fresh = new StringBuilder();

        DataManager.LoadCachedWebText(kept, Path.Combine(rig.Cache, "kept.txt"), server.Url("kept.txt"));
        DataManager.LoadCachedWebText(fresh, Path.Combine(rig.Cache, "fresh.txt"), server.Url("fresh.txt"));
        // The file is the last trace of the download to be awaited. The text and the file are both
        // compared afterwards, so running out of time fails the test there.
        rig.Until(() => File.Exists(Path.Combine(rig.Cache, "fresh.txt")));

        Assert.Equal("from the cache", kept.ToString());
        Assert.Equal(0, server.Hits("kept.txt"));
        Assert.Equal("from the server", fresh.ToString());
        Assert.Equal("from the server", File.ReadAllText(Path.Combine(rig.Cache, "fresh.txt")));
    }

    /// <summary>
    /// The second value is a piece of text the warning must contain: the reason when the bytes
    /// arrive but are no picture, otherwise the file name from the address.
    /// </summary>
    [Theory]
    [InlineData("garbage", "is not a PNG or JFIF picture")]
    [InlineData("png start only", "does not decode")]
    [InlineData("truncated", "thumb.png")]
    [InlineData("500", "thumb.png")]
    [InlineData("timeout", "thumb.png")]
    public void A_lying_picture_server_is_asked_again_every_second_and_nothing_broken_is_cached(string lie, string named)
    {
        using var server = new StudioServer();
        // These bytes arrive as a complete, successful answer. They pass the signature check and
        // fail only at decoding, so this case proves the decode happens before anything is cached.
        if (lie == "png start only") server.Bytes("thumb.png", [.. PngStart, 1, 2, 3, 4]);
        else server.Lie("thumb.png", lie, StudioServer.Png);
        // The short timeout lets the case with no answer fail and be asked again within the wait
        // below.
        using var rig = new WebRig(null, () => new SceneObject("Data").AddComponent<DataManager>(), c => c.WebTimeoutSeconds = 0.3);
        string path = Path.Combine(rig.Cache, "thumb.png");
        bool finished = false;

        // No image is given, so the call only has to download and cache. The callback must stay
        // silent while no good picture has arrived.
        DataManager.LoadCachedWebImage(path, server.Url("thumb.png"), null, () => finished = true);
        rig.Until(() => server.Hits("thumb.png") >= 2, 200);

        Assert.True(server.Hits("thumb.png") >= 2, lie + ": asked again");
        Assert.False(finished, lie);
        Assert.False(File.Exists(path), lie + ": nothing cached");
        Assert.Empty(rig.CacheFiles());
        Assert.True(rig.Log.Sink.Contains(LogLevel.Warning, named), lie + ": a line names it");
    }

    [Fact]
    public void A_picture_is_downloaded_shown_and_cached_and_a_broken_cached_one_is_replaced()
    {
        using var server = new StudioServer();
        server.Bytes("thumb.png", StudioServer.Png);
        using var rig = DataRig();
        Directory.CreateDirectory(rig.Cache);
        string path = Path.Combine(rig.Cache, "thumb.png");
        // The file exists but is not a picture, so its presence alone must not count as a cache
        // hit.
        File.WriteAllText(path, "half a picture");
        var image = new SceneObject("Picture").AddComponent<RawImage>();
        bool finished = false;

        DataManager.LoadCachedWebImage(path, server.Url("thumb.png"), image, () => finished = true);

        Assert.True(rig.Until(() => finished));
        // The texture's width of 2 is that of the served picture, so the image shows the download
        // and not the broken file.
        Assert.Equal(2, image.Texture!.Width);
        Assert.Equal(StudioServer.Png, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_failing_video_is_asked_again_every_second_for_as_long_as_it_fails_and_then_kept()
    {
        using var server = new StudioServer();
        server.Status("clip.mp4", 500);
        using var rig = DataRig();
        // The "videos" folder does not exist yet, so the write succeeds only if the loader creates
        // it.
        string path = Path.Combine(rig.Cache, "videos", "clip.mp4");
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();
        bool finished = false;

        DataManager.LoadCachedWebVideo(path, server.Url("clip.mp4"), player, () => finished = true);
        rig.Until(() => server.Hits("clip.mp4") >= 4, 400);
        Assert.False(File.Exists(path));
        // The same address now answers properly. The request already running must pick this up at
        // its next try, without a second call from here.
        server.Bytes("clip.mp4", StudioServer.Video);

        Assert.True(rig.Until(() => finished, 200));
        Assert.True(server.Hits("clip.mp4") >= 5);
        Assert.Equal(StudioServer.Video, File.ReadAllBytes(path));
        // The player is given the cached file's path, not the web address, so playback reads from
        // disk.
        Assert.Equal(path, player.Url);
        // A server that fails the same way at every ask is named once, not once a second.
        Assert.Equal(1, rig.Log.Sink.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains(server.Url("clip.mp4"))));
    }

    [Fact]
    public void A_cache_write_that_fails_is_one_warning_and_the_text_is_still_handed_on()
    {
        using var server = new StudioServer();
        server.Text("list.txt", "1,2,3");
        using var rig = DataRig();
        string path = Path.Combine(rig.Cache, "list.txt");
        Directory.CreateDirectory(path); // a folder where the file should go: every write to it fails, as on a full disk
        var text = new StringBuilder();

        DataManager.LoadCachedWebText(text, path, server.Url("list.txt"));
        // The text is checked only after the store has reported the failed write, which shows that
        // the failure did not take the downloaded text away.
        rig.Until(() => rig.Log.Sink.Contains("FileStore"));

        Assert.Equal("1,2,3", text.ToString());
        Assert.Single(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("FileStore: cannot write"));
        Assert.Empty(rig.CacheFiles());
    }

    /// <summary>
    /// The three loaders reach the disk by separate calls, so each one is tried with the same
    /// outside path.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("image")]
    [InlineData("video")]
    public void A_download_meant_for_a_file_outside_the_cache_folder_is_never_written(string kind)
    {
        using var server = new StudioServer();
        server.Text("item", "text");
        server.Bytes("image", StudioServer.Png);
        server.Bytes("video", StudioServer.Video);
        using var rig = DataRig();
        // The path starts with the cache folder's text but resolves to its sibling "escaped", so
        // comparing the unresolved beginnings would let it through.
        string path = Path.Combine(rig.Cache, "..", "escaped");
        var player = new SceneObject("Video").AddComponent<VideoPlayer>();

        if (kind == "text") DataManager.LoadCachedWebText(new StringBuilder(), path, server.Url("item"));
        if (kind == "image") DataManager.LoadCachedWebImage(path, server.Url("image"), null, null);
        if (kind == "video") DataManager.LoadCachedWebVideo(path, server.Url("video"), player, null);
        rig.Until(() => rig.Log.Sink.Contains("outside the cache folder"), 100);

        Assert.Empty(rig.FilesOutsideCache());
        // One warning also means that the refusal is not repeated by the loaders that otherwise
        // keep asking.
        Assert.Single(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("outside the cache folder"));
    }
}
