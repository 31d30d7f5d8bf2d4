/*
 * Sets the inputs that the device manager's static members depend on, such as the screen ratio,
 * stored preferences, network status, culture and density, and reads the answers back. Each test
 * gets its own RivalsHost, and the tests that need a live manager add one with
 * RivalsHost.Framework(). Culture and screen density are put back in a finally block, because they
 * outlive the test and would change the results of later ones.
 */
using System.Globalization;

namespace Arcade.Game.Tests.Framework;

/// <summary>The device manager's screen classes, stored settings and its fallbacks where the platform has no answer.</summary>
public class DeviceManagerTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    [Theory]
    [InlineData(1.7f, "standard")]
    [InlineData(1.85f, "standard")]
    [InlineData(1.9f, "wide")]
    [InlineData(2340f / 1080f, "wide")]
    [InlineData(1.45f, "tablet")]
    [InlineData(1.69f, "tablet")]
    [InlineData(2048f / 1536f, "square")]
    [InlineData(0f, "none")]
    public void Each_screen_ratio_belongs_to_one_class(float ratio, string expected)
    {
        // The rows sit close to the borders: 1.69 is tablet but 1.7 standard, and 1.85 is standard
        // but 1.9 wide. 2048 / 1536 is about 1.33 and counts as square.
        DeviceManager.ScreenRatio = ratio;
        var classes = new List<string>();
        if (DeviceManager.StandardScreen) classes.Add("standard");
        if (DeviceManager.GalaxyScreen) classes.Add("wide");
        if (DeviceManager.GalaxyTabScreen) classes.Add("tablet");
        if (DeviceManager.IpadScreen) classes.Add("square");

        // Comparing the whole list catches a ratio that falls into two classes as well as one that
        // falls into none.
        Assert.Equal(expected == "none" ? new List<string>() : new List<string> { expected }, classes);
    }

    [Theory]
    [InlineData("Android OS 13 / API-33 (TQ3A)", true, 33)]
    [InlineData("Android OS 9 / API-28", true, 28)]
    [InlineData("API-3", false, 0)]
    [InlineData("API-", false, 0)]
    [InlineData("-", false, 0)]
    [InlineData("", false, 0)]
    [InlineData("7", false, 0)]
    [InlineData("42 without a hyphen", true, 42)]
    [InlineData("Linux 6.8.0-45-generic", true, 45)]
    [InlineData("API-x1", false, 0)]
    public void The_platform_level_is_the_two_characters_after_the_first_hyphen(string description, bool parsed, int level)
    {
        // "API-3" fails because only one character follows the hyphen, and "API-x1" because the
        // two are not a number. Without a hyphen the reading starts at the first character, so "42
        // without a hyphen" gives 42 while "7" is too short. A failed parse leaves the level at 0.
        Assert.Equal(parsed, DeviceManager.GetAndroidVersionNum(description, out int version));
        Assert.Equal(level, version);
    }

    [Theory]
    [InlineData("", "United States")]
    [InlineData("en", "United States")]
    [InlineData("fr-FR", "France")]
    [InlineData("ja-JP", "Japan")]
    public void The_country_falls_back_to_the_United_States_when_the_locale_names_none(string culture, string country)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture and the neutral "en" name no region, so these two cases reach
            // the fallback. The culture is set before the manager is made so that the manager
            // starts under it.
            CultureInfo.CurrentCulture = culture.Length == 0 ? CultureInfo.InvariantCulture : new CultureInfo(culture);

            RivalsHost.Framework();

            Assert.Equal(country, DeviceManager.CountryName);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Switching_the_network_only_warns_and_reading_it_asks_the_network_status()
    {
        Network.Use(new FixedNetwork(NetworkReachability.NotReachable));

        DeviceManager.InternetEnabled = true;

        // Setting true changed nothing: the getter still reports the unreachable network, and the
        // log holds the only trace of the call.
        Assert.False(DeviceManager.InternetEnabled);
        Assert.True(rivals.Log.Contains(LogLevel.Warning, "SetWifi(True)"));
        // A carrier connection is enough to count as enabled, and the new status is seen without
        // another call to the setter.
        Network.Use(new FixedNetwork(NetworkReachability.ViaCarrier));
        Assert.True(DeviceManager.InternetEnabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Only_a_stored_1_allows_vibration(int stored, bool allowed)
    {
        // The stored 2 shows that the setting is compared with 1 and not merely tested for being
        // non-zero.
        Prefs.SetInt("UseVibrate", stored);

        Assert.Equal(allowed, DeviceManager.UseVibrate);
    }

    [Fact]
    public void The_first_manager_stays_the_only_one_and_flags_the_resolution_change_for_one_frame()
    {
        var first = RivalsHost.Framework().GetComponent<DeviceManager>();
        Assert.True(DeviceManager.ResolutionChanged);
        // The ratio is height over width, and the cast keeps the division from being done in
        // integers.
        Assert.Equal(Screen.Height / (float)Screen.Width, DeviceManager.ScreenRatio);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);

        var second = RivalsHost.Framework();
        // The flag was still set right after the first manager was made, so frames have to pass
        // before it can be seen cleared.
        rivals.Steps(2);

        Assert.Same(first, DeviceManager.Instance);
        Assert.False(second.ActiveSelf);
        Assert.False(DeviceManager.ResolutionChanged);
        Assert.Equal("Player", DeviceManager.Name);
    }

    [Theory]
    [InlineData(160f, 160f, 160f)]
    [InlineData(480f, 96f, 288f)]
    [InlineData(0f, 96f, 0f)]
    public void Density_independent_pixels_convert_by_the_screen_density(float dpi, float dp, float px)
    {
        float before = Screen.Dpi;
        try
        {
            Screen.Dpi = dpi;

            // Pixels are dp * dpi / 160, so 96 dp at 480 dpi gives 288.
            Assert.Equal(px, DeviceManager.ConvertDpToPx(dp), 3);
            // At a density of 0 both directions give 0, so the way back must not divide by the
            // density.
            Assert.Equal(dpi > 0f ? dp : 0f, DeviceManager.ConvertPxToDp(px), 3);
        }
        finally { Screen.Dpi = before; }
    }

    sealed class FixedNetwork(NetworkReachability reachability) : INetworkStatus
    {
        public NetworkReachability Reachability => reachability;
    }
}
