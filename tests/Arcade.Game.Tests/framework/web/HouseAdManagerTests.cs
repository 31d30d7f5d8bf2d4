/*
 * Runs HouseAdManager and its ad slot against a local StudioCatalogue that serves a version stamp,
 * a catalogue and videos. A test first prepares the server, then builds a WebRig, then sets up the
 * cache or the installed games, and only then lets frames run, because loading starts with those
 * frames. The manager compares the server's stamp with its own, reads the catalogue from the
 * server or the cache into two static lists, and the slot takes its entries from them. Results are
 * read from those statics, the slot, the server's hit counts, the log and the files left in the
 * cache folder.
 */
namespace Arcade.Game.Tests.Framework.Web;

/// <summary>
/// The house-ad catalogue from a local server: reading it, when the cached copy is used, which game a slot
/// shows next, and what a lying server, a hostile catalogue or a failing disk leave behind.
/// </summary>
public class HouseAdManagerTests
{
    /// <summary>
    /// This equals the stamp the manager assumes when none is stored, so serving it means nothing
    /// new. Newer lies one day and ten hours later and triggers a download.
    /// </summary>
    const string Released = "26.12.01";
    const string Newer = "26.12.02.10";
    /// <summary>
    /// The package has no dots, so it needs the studio's prefix; the other two are complete
    /// already. Racer has no store link, so that one has to be built from its package name.
    /// </summary>
    static readonly string Puzzle = StudioCatalogue.Game("puzzle", "https://store.example.com/puzzle", "puzzle.mp4", "Puzzle Party");
    static readonly string Racer = StudioCatalogue.Game("com.studio.racer", "", "racer.mp4", "Road Racer");
    static readonly string Farm = StudioCatalogue.Game("com.studio.farm", "https://store.example.com/farm", "farm.mp4", "Happy Farm");

    static List<string> Names(List<HouseAdNativeData> list) => list.Select(d => d.gameName).ToList();

    static string CachedCatalogue(WebRig rig) => Path.Combine(rig.Cache, "native_data.txt");

    /// <summary>
    /// Call this after the rig is built, which decides the folder, and before the first frame runs,
    /// or the manager will not find the copy.
    /// </summary>
    static void Cache(WebRig rig, string text)
    {
        Directory.CreateDirectory(rig.Cache);
        File.WriteAllText(CachedCatalogue(rig), text);
    }

    static string ShownName() => WebRig.Slot().gameName!.Text;

    [Fact]
    public void A_catalogue_is_read_into_its_two_sections_with_packages_prefixed_and_store_pages_filled_in()
    {
        using var studio = new StudioCatalogue();
        // Rows before the separator go to the boost list and those after it to the normal list.
        studio.Serve(Newer, Puzzle, StudioCatalogue.Separator, Racer, Farm);
        using var rig = new WebRig(studio.Server.Address);
        // The installed flag is set while the catalogue is read, so the name has to be known
        // before the wait begins.
        rig.Installed.Names.Add("com.studio.farm");

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));

        Assert.Equal(studio.VideoFolder, HouseAdManager.NativeVideoFolderUrl);
        var boost = Assert.Single(HouseAdManager.NativeBoostDatas);
        Assert.Equal("com.corvane.puzzle", boost.androidPackageName);
        Assert.Equal("https://store.example.com/puzzle", boost.androidStoreLink);
        Assert.Equal(new[] { "Road Racer", "Happy Farm" }, Names(HouseAdManager.NativeNormalDatas));
        // An empty store link becomes the store prefix followed by the package name, while Puzzle
        // above keeps the link it was given.
        Assert.Equal(PublishManager.AndroidStorePrefix + "com.studio.racer", HouseAdManager.NativeNormalDatas[0].androidStoreLink);
        Assert.Equal(new[] { false, true }, HouseAdManager.NativeNormalDatas.Select(d => d.installed));
        Assert.True(HouseAdManager.HaveToShowNativeBoost);
        Assert.True(HouseAdManager.HaveToShowNativeNormal);
        Assert.Equal(new DateTime(2026, 12, 2, 10, 0, 0), HouseAdManager.LastUpdateHouseAdNative);
        // The cached copy is the text as served, without the added prefix or links, so reading it
        // later goes through the same steps as a download.
        Assert.Equal(studio.Text(Puzzle, StudioCatalogue.Separator, Racer, Farm), File.ReadAllText(CachedCatalogue(rig)));
    }

    [Fact]
    public void Short_rows_are_skipped_with_a_warning_naming_each_and_a_game_listed_twice_is_kept_twice()
    {
        using var studio = new StudioCatalogue();
        // The rows cover a single field, three fields, a repeated game, and an empty last row.
        studio.Serve(Newer, Puzzle, "lonely", "game\tcom.studio.half\tonly three", Puzzle, StudioCatalogue.Separator, Farm, "");
        using var rig = new WebRig(studio.Server.Address);

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));

        Assert.Equal(new[] { "Puzzle Party", "Puzzle Party" }, Names(HouseAdManager.NativeBoostDatas));
        Assert.Equal(new[] { "Happy Farm" }, Names(HouseAdManager.NativeNormalDatas));
        var warnings = rig.Log.Sink.Entries.Where(e => e.Level == LogLevel.Warning && e.Text.StartsWith("House ads")).Select(e => e.Text).ToList();
        // Two short rows and one repeat make three. The separator and the empty row are passed
        // over without a warning.
        Assert.Equal(3, warnings.Count);
        // Rows are numbered by their line in the whole catalogue, so "lonely", the second entry
        // passed to Serve, is reported as row 3.
        Assert.Contains(warnings, w => w.Contains("row 3") && w.Contains("\"lonely\""));
        Assert.Contains(warnings, w => w.Contains("row 4") && w.Contains("fewer than 8"));
        Assert.Contains(warnings, w => w.Contains("com.corvane.puzzle is listed more than once"));
    }

    /// <summary>Stored stamp (none: the release date), cached catalogue, server stamp → catalogue downloaded, stamp stored after.</summary>
    [Theory]
    [InlineData(null, true, Released, false, "2026-12-01 00")]
    [InlineData("26.12.02.10", true, Newer, false, "2026-12-02 10")]
    [InlineData(null, true, Newer, true, "2026-12-02 10")]
    [InlineData(null, false, Released, true, "2026-12-01 00")]
    [InlineData(null, true, "not a stamp", false, "2026-12-01 00")]
    [InlineData(null, false, "99.99.99", true, "2026-12-01 00")]
    public void The_cached_catalogue_is_used_unless_the_server_stamp_is_later_or_none_is_cached(string? stored, bool cached, string server, bool downloads, string stampAfter)
    {
        // The server's stamp must be strictly later to cause a download: 2 December 10:00 against
        // the same stored stamp uses the cache, against the assumed 1 December it downloads. A
        // malformed stamp is never later, yet with no cached copy the catalogue is fetched all the
        // same, and the stored stamp then stays as it was.
        using var studio = new StudioCatalogue();
        studio.Serve(server, Racer);
        // The stamp is stored as four separate numbers. They are fixed to 2 December 2026, 10:00,
        // so another stamp in the case data would need them changed as well.
        var stamp = stored == null ? Array.Empty<(string, int)>() : new[] { ("HouseAdNativeYear", 2026), ("HouseAdNativeMonth", 12), ("HouseAdNativeDay", 2), ("HouseAdNativeHour", 10) };
        using var rig = new WebRig(studio.Server.Address, configure: c => c.Preferences = TestGame.Store(stamp));
        if (cached) Cache(rig, studio.Text(Farm));

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));

        Assert.Equal(downloads ? 1 : 0, studio.Server.Hits(StudioCatalogue.CataloguePath));
        // The server lists Racer and the cached copy lists Farm, so the name shows which one was
        // read. With no separator, every row belongs to the boost list.
        Assert.Equal(new[] { downloads ? "Road Racer" : "Happy Farm" }, Names(HouseAdManager.NativeBoostDatas));
        Assert.Equal(stampAfter, HouseAdManager.LastUpdateHouseAdNative.ToString("yyyy-MM-dd HH"));
    }

    [Fact]
    public void An_offline_start_reads_the_cached_catalogue_and_the_network_later_reads_it_again_so_every_entry_is_there_twice()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Released, Racer, Farm);
        using var rig = new WebRig(studio.Server.Address, online: false);
        Cache(rig, studio.Text(Racer, Farm));
        int told = 0;
        // The handler counts how often the end of loading is announced, which is separate from the
        // LoadedNativeData flag.
        HouseAdManager.LoadNativeDataEndAction += () => told++;

        rig.Frames(30);
        Assert.True(HouseAdManager.LoadedNativeData);
        // Reading the cached copy offline sets the flag but does not raise the action. Code that
        // waits for the action hears nothing until the network is back.
        Assert.Equal(0, told);
        Assert.Equal(0, studio.Server.Hits(StudioCatalogue.VersionPath));
        rig.Network.Reachable = true;

        Assert.True(rig.Until(() => told > 0));
        // The second reading appends to the lists without clearing them, so both games appear
        // twice and in the same order.
        Assert.Equal(new[] { "Road Racer", "Happy Farm", "Road Racer", "Happy Farm" }, Names(HouseAdManager.NativeBoostDatas));
        // The served stamp equals the assumed one, so even online the entries come from the cached
        // file.
        Assert.Equal(0, studio.Server.Hits(StudioCatalogue.CataloguePath));
    }

    /// <summary>
    /// The tap number is the loop step before which the slot is tapped, and 0 means no tap because
    /// the loop starts at 1. A tap during the first showing stretches the entry from three showings
    /// to six, so Farm comes seventh instead of fourth.
    /// </summary>
    [Theory]
    [InlineData(3, 0, new[] { "Road Racer", "Road Racer", "Road Racer", "Happy Farm", "Happy Farm" })]
    [InlineData(3, 1, new[] { "Road Racer", "Road Racer", "Road Racer", "Road Racer", "Road Racer", "Road Racer", "Happy Farm" })]
    public void An_entry_stays_for_three_showings_or_six_after_a_tap_then_the_next_takes_its_place(int defaultShows, int tapAfter, string[] shown)
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer, Farm);
        using var rig = new WebRig(studio.Server.Address);
        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        Assert.Equal(defaultShows, HouseAdManager.instance!.defaultShowNum);
        // The slot has already shown its first entry by itself, so this counts as showing one and
        // the loop adds the rest.
        var names = new List<string> { ShownName() };

        for (int i = 1; i < shown.Length; i++)
        {
            if (i == tapAfter) WebRig.Slot().OnClickButton();
            WebRig.Slot().ShowAd();
            names.Add(ShownName());
        }

        Assert.Equal(shown, names);
    }

    /// <summary>
    /// With three games, position 7 wraps to 1, Happy Farm, and -1 wraps to 2, Happy Kitchen. In
    /// the first case Farm is installed, so Racer is followed directly by Kitchen.
    /// </summary>
    [Theory]
    [InlineData(new[] { "com.studio.farm" }, 0, "Road Racer", "Happy Kitchen")]
    [InlineData(new string[0], 7, "Happy Farm", "Happy Kitchen")]
    [InlineData(new string[0], -1, "Happy Kitchen", "Road Racer")]
    public void Installed_games_are_skipped_and_a_stored_position_past_a_shrunk_list_is_taken_round_it(string[] installed, int storedIndex, string first, string fourth)
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer, Farm, StudioCatalogue.Game("com.studio.kitchen", "", "kitchen.mp4", "Happy Kitchen"));
        using var rig = new WebRig(studio.Server.Address, configure: c => c.Preferences = TestGame.Store(("NativeIndex", storedIndex)));
        rig.Installed.Names.UnionWith(installed);

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        string shownFirst = ShownName();
        // An entry lasts three showings. The first has happened, so the third call here makes the
        // fourth showing and moves on to the next entry.
        for (int i = 0; i < 3; i++) WebRig.Slot().ShowAd();

        Assert.Equal(first, shownFirst);
        Assert.Equal(fourth, ShownName());
        // The position has to end inside the three-entry list, whatever value was stored before.
        Assert.InRange(HouseAdManager.NativeIndex, 0, 2);
    }

    [Fact]
    public void With_every_promoted_game_installed_the_slot_hides_and_the_position_stays()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer, Farm);
        // The stored position is 1 and not 0, so a reset to the start would be noticed.
        using var rig = new WebRig(studio.Server.Address, configure: c => c.Preferences = TestGame.Store(("NativeIndex", 1)));
        rig.Installed.Names.UnionWith(new[] { "com.studio.racer", "com.studio.farm" });

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        rig.Frames(2);

        Assert.False(WebRig.Slot().Owner.ActiveSelf);
        Assert.Equal(1, HouseAdManager.NativeIndex);
    }

    [Fact]
    public void A_full_address_video_is_cached_under_its_last_part_and_a_plain_name_comes_from_the_video_folder()
    {
        using var studio = new StudioCatalogue();
        // This address lies outside the video folder. Joining it to that folder, as is done for
        // plain names, would ask for something the server does not have.
        string full = studio.Server.Url("media/trailers/racer-long.mp4");
        studio.Server.Bytes("media/trailers/racer-long.mp4", StudioServer.Video);
        studio.Serve(Newer, StudioCatalogue.Game("com.studio.racer", "", full, "Road Racer"), Farm);
        using var rig = new WebRig(studio.Server.Address);
        Assert.True(rig.Until(() => File.Exists(Path.Combine(rig.Cache, "racer-long.mp4"))));

        // Three further showings use up Racer's turn and bring up Farm, whose video is requested
        // only now.
        for (int i = 0; i < 3; i++) WebRig.Slot().ShowAd();

        Assert.True(rig.Until(() => File.Exists(Path.Combine(rig.Cache, "farm.mp4"))));
        Assert.Equal(1, studio.Server.Hits("videos/farm.mp4"));
        Assert.Equal(new[] { "farm.mp4", "native_data.txt", "racer-long.mp4" }, rig.CacheFiles());
    }

    [Theory]
    [InlineData("../escape.mp4")]
    [InlineData("..")]
    [InlineData("nested/clip.mp4")]
    [InlineData("/tmp/rooted.mp4")]
    [InlineData("..\\escape.mp4")]
    [InlineData("")]
    [InlineData("clip?.mp4")]
    [InlineData("{server}/videos/..")]
    [InlineData("{server}/videos/")]
    [InlineData("{server}/videos/..%2F..%2Fescape.mp4")]
    public void A_hostile_video_name_loads_nothing_and_every_cache_write_stays_inside_the_cache_folder(string name)
    {
        using var studio = new StudioCatalogue();
        // The local server's address is known only at run time, so the case data carries a marker
        // that is replaced here.
        string video = name.Replace("{server}", studio.Server.Address);
        // Real videos are placed where a wrongly resolved name would lead. A request that should
        // not happen would then succeed and leave a file, instead of passing unnoticed as a failed
        // download.
        foreach (var path in new[] { "escape.mp4", "videos/escape.mp4", "videos/nested/clip.mp4", "tmp/rooted.mp4", "videos/clip" })
            studio.Server.Bytes(path, StudioServer.Video);
        studio.Serve(Newer, StudioCatalogue.Game("com.studio.racer", "", video, "Road Racer"));
        using var rig = new WebRig(studio.Server.Address);

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        // The catalogue is loaded before the video is dealt with, so further frames are needed for
        // an unwanted download to show itself.
        rig.Frames(30);

        Assert.Empty(rig.FilesOutsideCache());
        Assert.Equal(new[] { "native_data.txt" }, rig.CacheFiles());
        Assert.False(File.Exists("/tmp/rooted.mp4"));
        // The refusal is logged once, although the slot goes on running for all those frames.
        Assert.Single(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("video name") && e.Text.Contains("refused"));
    }

    [Theory]
    [InlineData("http://cdn.example.com/videos", "racer.mp4")]
    [InlineData("ftp://127.0.0.1/videos", "racer.mp4")]
    [InlineData("{server}/videos", "javascript:fetch('http://x')")]
    public void A_video_address_that_is_not_https_is_never_fetched(string folder, string video)
    {
        using var studio = new StudioCatalogue();
        // This publishes a stamp that forces a download. The empty catalogue it serves is replaced
        // below.
        studio.Serve(Newer);
        // StudioCatalogue writes its own folder into the text, so the folder row is swapped
        // afterwards. The first two cases have a bad folder with a plain name, the third a good
        // folder with a bad name.
        string text = studio.Text(StudioCatalogue.Game("com.studio.racer", "", video, "Road Racer"))
            .Replace("videos\t" + studio.VideoFolder, "videos\t" + folder.Replace("{server}", studio.Server.Address));
        studio.Server.Text(StudioCatalogue.CataloguePath, text);
        using var rig = new WebRig(studio.Server.Address);

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));
        rig.Frames(10);

        Assert.Equal(new[] { "native_data.txt" }, rig.CacheFiles());
        Assert.Contains(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith("House ads: video"));
    }

    [Theory]
    [InlineData(StudioCatalogue.VersionPath, "500")]
    [InlineData(StudioCatalogue.VersionPath, "truncated")]
    [InlineData(StudioCatalogue.VersionPath, "timeout")]
    [InlineData(StudioCatalogue.CataloguePath, "500")]
    [InlineData(StudioCatalogue.CataloguePath, "truncated")]
    [InlineData(StudioCatalogue.CataloguePath, "timeout")]
    [InlineData(StudioCatalogue.CataloguePath, "garbage")]
    public void A_lying_server_leaves_the_game_playing_nothing_cached_and_one_line_naming_it(string path, string lie)
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer, Farm);
        // The body given to the lie is the proper catalogue, so what goes wrong is the way it is
        // delivered, not its content.
        studio.Server.Lie(path, lie, System.Text.Encoding.UTF8.GetBytes(studio.Text(Racer, Farm)));
        using var rig = new WebRig(studio.Server.Address, configure: c => c.WebTimeoutSeconds = 0.3);

        rig.Until(() => rig.Log.Sink.Contains(LogLevel.Warning, path), 200);
        // The wait ends at the first warning. These frames leave room for a second one, which the
        // single-entry check below would catch.
        rig.Frames(20);

        Assert.False(HouseAdManager.LoadedNativeData);
        Assert.Empty(rig.CacheFiles());
        Assert.Empty(rig.FilesOutsideCache());
        Assert.Equal(0, rig.Log.Errors);
        Assert.Single(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(path));
        // The stamp stays at the release date, so a failed load does not mark the newer catalogue
        // as already fetched.
        Assert.Equal(new DateTime(2026, 12, 1), HouseAdManager.LastUpdateHouseAdNative);
        Assert.False(WebRig.Slot().ad!.ActiveSelf);
    }

    [Theory]
    [InlineData("500")]
    [InlineData("truncated")]
    [InlineData("timeout")]
    public void A_lying_video_server_is_asked_again_and_the_card_waits_with_nothing_broken_cached(string lie)
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer);
        // The catalogue itself is served properly and only the video fails, so the entry is known
        // while its film is missing.
        studio.Server.Lie("videos/racer.mp4", lie, StudioServer.Video);
        using var rig = new WebRig(studio.Server.Address, configure: c => c.WebTimeoutSeconds = 0.3);

        Assert.True(rig.Until(() => studio.Server.Hits("videos/racer.mp4") >= 2, 200));

        Assert.Equal(new[] { "native_data.txt" }, rig.CacheFiles());
        Assert.Equal(0, rig.Log.Errors);
        // The loading picture stays up while the game's name is already shown, so the card is
        // filled in before its video arrives.
        Assert.True(WebRig.Slot().loadingImage!.ActiveSelf);
        Assert.Equal("Road Racer", ShownName());
    }

    [Fact]
    public void A_catalogue_that_cannot_be_cached_is_one_warning_still_shown_and_fetched_again_next_time()
    {
        using var studio = new StudioCatalogue();
        studio.Serve(Newer, Racer);
        using var rig = new WebRig(studio.Server.Address);
        Directory.CreateDirectory(CachedCatalogue(rig)); // a folder in the file's place: every write fails, as on a full disk

        Assert.True(rig.Until(() => HouseAdManager.LoadedNativeData));

        Assert.Single(rig.Log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("FileStore: cannot write"));
        Assert.Equal(new[] { "Road Racer" }, Names(HouseAdManager.NativeBoostDatas));
        // The stamp moves on only when the catalogue was cached. Advancing it here would make the
        // next start look for a cached copy that does not exist.
        Assert.Equal(new DateTime(2026, 12, 1), HouseAdManager.LastUpdateHouseAdNative);
        Assert.Equal(0, rig.Log.Errors);
    }

    /// <summary>
    /// Having no address is a normal setup and logged as information, while an address that is
    /// given but cannot be used is a warning.
    /// </summary>
    [Theory]
    [InlineData(null, LogLevel.Info, "House ads: no server configured, running offline")]
    [InlineData("http://example.com", LogLevel.Warning, "refused")]
    [InlineData("ftp://127.0.0.1", LogLevel.Warning, "refused")]
    [InlineData("file:///tmp", LogLevel.Warning, "refused")]
    public void Without_a_usable_server_the_game_runs_offline_with_one_line_and_no_house_ad(string? server, LogLevel level, string line)
    {
        using var rig = new WebRig(server);

        rig.Frames(20);

        // Twenty frames and still one line: the decision is made once and not repeated.
        Assert.Single(rig.Log.Sink.Entries, e => e.Text.StartsWith("House ads"));
        Assert.True(rig.Log.Sink.Contains(level, line));
        // The slot hides its whole object here. After a failed download only the ad inside it is
        // checked to be hidden.
        Assert.False(WebRig.Slot().Owner.ActiveSelf);
        Assert.False(HouseAdManager.LoadedNativeData);
    }
}
