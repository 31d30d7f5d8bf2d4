/*
 * Creates hosts with and without configuration and reads the result back through static classes
 * such as Platform, Input and Physics3D. Because that state outlives a single host, several tests
 * first put something else in place and then check that a new host replaces it.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Runtime;

/// <summary>A host installs its own platform stand-ins unless the configuration brings others, and applies the configured options.</summary>
public sealed class HostSetupTests
{
    [Fact]
    public void A_headless_run_records_urls_and_never_hands_them_to_the_desktop_opener()
    {
        // Installed beforehand so that the type check below proves the new host replaced it;
        // otherwise the URL would go to the desktop.
        Platform.Use(new XdgOpenUrlOpener());
        using var fx = new EngineFixture();

        Platform.OpenUrl("https://example.com/page");

        var opener = Assert.IsType<RecordingUrlOpener>(Platform.UrlOpener);
        Assert.Equal(new[] { "https://example.com/page" }, opener.Urls);
        Assert.IsType<NoVibration>(Platform.Vibration);
        Assert.IsType<LogPublisherSdk>(Publisher.Current);
    }

    [Fact]
    public void Services_from_the_configuration_take_the_place_of_the_stand_ins()
    {
        var opener = new RecordingUrlOpener();
        var vibration = new RecordingVibration();
        var publisher = new RecordingPublisherSdk();
        using var fx = new EngineFixture(c =>
        {
            c.UrlOpener = opener;
            c.Vibration = vibration;
            c.Publisher = publisher;
        });

        Assert.Same(opener, Platform.UrlOpener);
        Assert.Same(vibration, Platform.Vibration);
        Assert.Same(publisher, Publisher.Current);
    }

    [Fact]
    public void The_configured_input_physics_background_and_safe_area_options_are_in_force()
    {
        using var fx = new EngineFixture(c =>
        {
            c.TouchFromMouse = true;
            c.RunInBackground = false;
            c.Gravity = new Vector3(0f, -3f, 0f);
            c.IgnoredLayerCollisions.Add((8, 9));
            c.SafeAreaInsets = new Vector4(0f, 30f, 0f, 40f);
        });

        Assert.True(Input.TouchFromMouse);
        Assert.False(Application.RunInBackground);
        Assert.Equal(new Vector3(0f, -3f, 0f), Physics3D.Gravity);
        // The pair was configured as (8, 9) and is queried as (9, 8): ignoring works in both
        // directions, and 8 with 10 stays unaffected.
        Assert.True(Physics3D.GetIgnoreLayerCollision(9, 8));
        Assert.False(Physics3D.GetIgnoreLayerCollision(8, 10));
        // The insets take 30 and 40 from the height, so 890 remains of 960; the width stays at
        // 480.
        Assert.Equal(new Rect(0f, 30f, 480f, 890f), Screen.SafeArea);
        // The insets are static, so they are cleared here to keep them from reaching later tests.
        Screen.SafeAreaInsets = default;
    }

    [Fact]
    public void Without_options_a_host_starts_with_the_defaults()
    {
        // This host leaves non-default values behind and is disposed at once; the next one must
        // reset each of them, including the ignored layer pair.
        using (new EngineFixture(c => { c.TouchFromMouse = true; c.RunInBackground = false; c.IgnoredLayerCollisions.Add((8, 9)); })) { }

        using var fx = new EngineFixture();

        Assert.False(Input.TouchFromMouse);
        Assert.True(Application.RunInBackground);
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Physics3D.Gravity);
        Assert.False(Physics3D.GetIgnoreLayerCollision(8, 9));
    }

    [Fact]
    public void The_configured_folders_are_in_force_and_without_them_a_headless_run_keeps_out_of_the_players_folders()
    {
        using (new EngineFixture(c => { c.CachePath = "/tmp/cache-here"; c.DataPath = "/tmp/data-here"; }))
            Assert.Equal(("/tmp/cache-here", "/tmp/data-here"), (Platform.TemporaryCachePath, Platform.PersistentDataPath));

        using var fx = new EngineFixture();

        // Comparing with the system's temporary folder shows that the paths set by the previous
        // host are gone too.
        string temp = Path.GetTempPath();
        Assert.StartsWith(temp, Platform.TemporaryCachePath);
        Assert.StartsWith(temp, Platform.PersistentDataPath);
        Assert.NotEqual(Platform.TemporaryCachePath, Platform.PersistentDataPath);
    }
}
