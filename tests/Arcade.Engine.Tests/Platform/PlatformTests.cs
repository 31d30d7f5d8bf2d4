/*
 * Checks the static Platform front and the desktop services behind it: region data, vibration, URL
 * opening, the native bridge and streaming paths. Each test runs on a fresh instance that captures
 * the log and plugs in a recording URL opener, so a test calls Platform and then reads what the
 * recorder and the log received. Platform's settings are shared by the whole process, so the old
 * values are saved before a test changes them and put back in Dispose. The xdg-open tests bypass
 * the recorder and run XdgOpenUrlOpener itself against a changed PATH.
 */
using System.Globalization;

namespace Arcade.Engine.Tests.PlatformTests;

public sealed class PlatformTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly RecordingUrlOpener urls = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this reads the opener that was in
    /// place before Platform.Use(urls) replaces it. Read later, it would save the recorder and
    /// leave it installed after the test.
    /// </summary>
    private readonly IUrlOpener previousOpener = Platform.UrlOpener;
    private readonly IVibration previousVibration = Platform.Vibration;
    private readonly string? previousStoreScheme = Platform.StoreScheme;
    private readonly bool previousEditor = Platform.IsEditor;

    public PlatformTests() => Platform.Use(urls);

    public void Dispose()
    {
        Platform.Use(previousOpener);
        Platform.Use(previousVibration);
        Platform.StoreScheme = previousStoreScheme;
        Platform.IsEditor = previousEditor;
        log.Dispose();
    }

    [Fact]
    public void Editor_flag_decides_device_and_the_build_is_desktop()
    {
        Platform.IsEditor = false;
        Assert.True(Platform.IsDevice);
        Platform.IsEditor = true;
        Assert.False(Platform.IsDevice);
        Assert.True(Platform.IsDesktop);
    }

    [Theory]
    [InlineData("de-DE", "DE")]
    [InlineData("ja-JP", "JP")]
    [InlineData("en-US", "US")]
    [InlineData("", "US")] // invariant culture, as under C.UTF-8
    [InlineData("en-001", "US")] // "World" is no country
    public void Country_code_comes_from_the_current_culture(string culture, string expected)
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = culture == "" ? CultureInfo.InvariantCulture : new CultureInfo(culture);
            Assert.Equal(expected, Platform.CountryCode);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// Case does not matter (jp gives Japan), and a code that names no region, null included, gives
    /// the United States instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("DE", "Germany")]
    [InlineData("jp", "Japan")]
    [InlineData("US", "United States")]
    [InlineData("ZZ", "United States")]
    [InlineData("not a region", "United States")]
    [InlineData("", "United States")]
    [InlineData(null, "United States")]
    public void Region_english_name_falls_back_to_the_united_states(string? code, string expected) =>
        Assert.Equal(expected, Platform.RegionEnglishName(code!));

    [Fact]
    public void Device_texts_are_filled_in()
    {
        Assert.Equal("Arcade Stages", Platform.ProductName);
        Assert.False(string.IsNullOrWhiteSpace(Platform.OperatingSystem));
        Assert.False(string.IsNullOrWhiteSpace(Platform.DeviceModel));
        Assert.False(string.IsNullOrWhiteSpace(Platform.Version));
    }

    [Fact]
    public void Vibration_is_recorded_with_negative_durations_as_zero()
    {
        var vibration = new RecordingVibration();
        Platform.Use(vibration);

        Platform.Vibrate(40);
        Platform.Vibrate(-5);

        // The call with -5 must still reach the service, as 0. Two calls give two entries, so
        // dropping the negative one would fail here.
        Assert.Equal(new long[] { 40, 0 }, vibration.Durations);
    }

    [Theory]
    [InlineData("https://example.com/store?id=1")]
    [InlineData("HTTPS://example.com/")]
    [InlineData("mailto:support@example.com?subject=Hi")]
    public void Https_and_mailto_urls_are_opened(string url)
    {
        Platform.OpenUrl(url);

        Assert.Equal(new[] { url }, urls.Urls);
        Assert.Empty(log.Sink.Entries);
    }

    [Theory]
    [InlineData("http://example.com/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("xterm")]
    [InlineData("javascript:alert(1)")]
    [InlineData(" https://example.com/")]
    [InlineData("https://example.com/\nrm -rf /")]
    [InlineData("https:///no-host")]
    [InlineData("market://details?id=x")]
    [InlineData("")]
    public void Other_urls_are_refused_with_a_warning(string url)
    {
        Platform.OpenUrl(url);

        Assert.Empty(urls.Urls);
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void The_configured_store_scheme_is_opened_too()
    {
        Platform.StoreScheme = "market";

        Platform.OpenUrl("market://details?id=com.example.game");

        Assert.Equal(new[] { "market://details?id=com.example.game" }, urls.Urls);
    }

    [Fact]
    public void Xdg_open_gets_the_url_as_one_argument_without_a_shell()
    {
        if (OperatingSystem.IsWindows()) return; // xdg-open is the Linux desktop's handler
        using var temp = new TempFolder();
        string record = temp.File("args.txt");
        string marker = temp.File("pwned");
        string script = temp.File("xdg-open");
        // The fake xdg-open appends each argument it gets on its own line, so a URL split at its
        // space would show up as several lines in the record.
        File.WriteAllText(script, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{record}'; done\n");
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A shell would run the touch after the semicolon or inside $( ) and create the marker
        // file. Passed as one plain argument, the text arrives whole and the marker stays absent.
        string url = $"https://example.com/a b;touch {marker}&x=$(touch {marker})";
        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // The temp folder goes first so that the fake script is found before an installed
            // xdg-open; the rest of PATH stays, as the lookup may need it.
            Environment.SetEnvironmentVariable("PATH", temp.Path + ":" + path);
            new XdgOpenUrlOpener().Open(url);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        // The script runs in its own process, so the record can appear after Open has returned.
        // Polling ends as soon as the file exists, or after 20 seconds, when the read below fails.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(20);
        Thread.Sleep(100); // let the script finish writing
        Assert.Equal(new[] { url }, File.ReadAllLines(record));
        Assert.False(File.Exists(marker));
    }

    [Fact]
    public void A_missing_xdg_open_gives_a_warning()
    {
        using var temp = new TempFolder();
        string? path = Environment.GetEnvironmentVariable("PATH");
        try
        {
            // PATH now names just an empty folder. Open must turn the failed start into a warning,
            // as an exception would fail the test.
            Environment.SetEnvironmentVariable("PATH", temp.Path);
            new XdgOpenUrlOpener().Open("https://example.com/");
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        Assert.True(log.Sink.Contains(LogLevel.Warning, "xdg-open"));
    }

    [Fact]
    public void The_desktop_bridge_answers_with_stand_ins()
    {
        var bridge = new DesktopPlatformBridge();

        Assert.False(bridge.IsPackageInstalled("com.example.other"));
        Assert.Equal(0, bridge.CallNative("anything"));
        bridge.SetWifi(true);
        // The count covers the calls above as well, so together they may log just one warning.
        Assert.Equal(1, log.Sink.Count(LogLevel.Warning));
        Assert.IsType<DesktopPlatformBridge>(Platform.Bridge);
    }

    [Fact]
    public void Streaming_paths_are_below_the_streaming_assets_folder()
    {
        string previous = Platform.StreamingAssetsPath;
        try
        {
            Assert.Equal("StreamingAssets", Path.GetFileName(previous));
            Assert.StartsWith(AppContext.BaseDirectory.TrimEnd('/'), previous);

            // The value is set by hand so that the joined path can be compared in full; the
            // finally block restores it for later tests.
            Platform.StreamingAssetsPath = "/opt/game/StreamingAssets";
            Assert.Equal("/opt/game/StreamingAssets/levels.json", Platform.StreamingPath("levels.json"));
        }
        finally
        {
            Platform.StreamingAssetsPath = previous;
        }
    }
}
