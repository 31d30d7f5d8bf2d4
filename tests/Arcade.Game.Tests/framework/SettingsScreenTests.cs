/*
 * Checks the music switch, the network buttons and the ways of closing a screen that lies over the
 * configuration view. The constructor opens the view, steps a frame and taps the view's own
 * button, so each test starts with both layers up. Music state is shared between this screen, the
 * view's MUSIC switch, SoundManager and the stored preferences, and the tests press one side and
 * read the others. Back key tests peel the layers off from the top, one per press.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The music and community screen on its real template, opened over the configuration view and used through taps.</summary>
public class SettingsScreenTests : IDisposable
{
    readonly RecordingUrlOpener urls = new();
    readonly ViewRig rig = new();

    public SettingsScreenTests()
    {
        Arcade.Engine.Platform.Use(urls);
        // The view has to be up first, because the button that opens the screen is looked up among
        // its children.
        ViewConfig.ON();
        rig.Host.Step(ViewRig.Frame);
        rig.Host.Tap(ViewConfig.Get()!.GetComponentInChildren<ButtonSettingsScreen>()!);
    }

    public void Dispose()
    {
        Arcade.Engine.Platform.Use(new RecordingUrlOpener());
        rig.Dispose();
    }

    static SettingsScreen Screen => CommonUI.GetScreen<SettingsScreen>()!;

    static bool Open => Screen.Owner.ActiveInHierarchy;

    [Fact]
    public void The_configuration_views_button_opens_the_screen_over_the_view()
    {
        Assert.True(Open);
        Assert.NotNull(ViewConfig.Get());
    }

    [Theory]
    [InlineData("blind", false)]
    [InlineData("card", true)]
    [InlineData("title", true)]
    public void Only_a_tap_that_lands_first_on_the_blind_closes_the_screen(string where, bool staysOpen)
    {
        // The blind is hit at a fixed point, while the card and title points are worked out from
        // their labels. A tap on a label must not fall through and count as a tap on the blind.
        var point = where switch
        {
            "blind" => new Vector2(240f, 30f),
            "card" => ViewRig.ScreenPoint(Screen.Owner.Node.Find("Footer")!.Owner.GetComponent<RichLabel>()!),
            _ => ViewRig.ScreenPoint(Screen.Owner.Node.Find("Follow")!.Owner.GetComponent<RichLabel>()!),
        };

        rig.Host.TapAt(point);

        Assert.Equal(staysOpen, Open);
        Assert.NotNull(ViewConfig.Get());
    }

    [Fact]
    public void With_the_music_muted_one_press_unmutes_it_with_the_button_click_and_a_second_mutes_it_again()
    {
        // Confirms that the manager's click clip is the one named "Button", without which the play
        // counts below would prove nothing.
        var manager = ButtonSoundManager();
        SoundManager.MuteLoop = true;
        // Counted from a baseline because the constructor has already tapped a button.
        int clicks = ServiceHost.PlaysOf("Button");

        rig.Host.Tap(Screen.SoundButton!);

        Assert.False(SoundManager.MuteLoop);
        Assert.Same(Screen.SoundOn, Screen.SoundImage!.Sprite);
        // Unmuting adds one click. The muting press further down leaves the count at the same
        // clicks + 1, so it makes no sound of its own.
        Assert.Equal(clicks + 1, ServiceHost.PlaysOf("Button"));

        rig.Host.Tap(Screen.SoundButton!);

        Assert.True(SoundManager.MuteLoop);
        Assert.Same(Screen.SoundOff, Screen.SoundImage.Sprite);
        Assert.Equal(clicks + 1, ServiceHost.PlaysOf("Button"));
        // The default of -1 tells a stored volume of 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetFloat("VolumeLoop", -1f));
        Assert.NotNull(manager);
    }

    /// <summary>The configuration view's MUSIC switch, found by its stored key.</summary>
    static ConfigBgsound BackgroundSwitch() => ViewConfig.Get()!.GetComponentInChildren<ConfigBgsound>()!;

    [Fact]
    public void The_two_music_switches_agree_whichever_of_them_is_pressed()
    {
        rig.Host.Tap(Screen.SoundButton!);

        Assert.False(BackgroundMusic.IsHeard());
        // The key holds 1 for music switched off. Each default passed here and below is the
        // opposite of the expected value, so a missing key fails the check.
        Assert.Equal(1, Prefs.GetInt(OptionKeys.keyBgsound, 0));
        Assert.True(SoundManager.MuteLoop);
        Assert.False(BackgroundSwitch().InverseIs());

        // Closes the settings screen so that the tap reaches the switch on the view beneath it.
        rig.Host.Escape();
        rig.Host.Tap(BackgroundSwitch());

        Assert.Equal(0, Prefs.GetInt(OptionKeys.keyBgsound, 1));
        Assert.False(SoundManager.MuteLoop);
        Assert.True(BackgroundMusic.IsHeard());
        // Opened again to show that a change made on the other switch reaches this screen's
        // picture.
        CommonUI.ShowScreen<SettingsScreen>();
        Assert.Same(Screen.SoundOn, Screen.SoundImage!.Sprite);
    }

    [Fact]
    public void The_switch_shows_the_stored_state_each_time_the_screen_opens()
    {
        // Changed from code and not through the button, so the picture can be right only if
        // opening the screen reads the state again.
        SoundManager.MuteLoop = true;
        rig.Host.Escape();

        CommonUI.ShowScreen<SettingsScreen>();

        Assert.Same(Screen.SoundOff, Screen.SoundImage!.Sprite);
    }

    [Theory]
    [InlineData("FanPage", false)]
    [InlineData("Photos", false)]
    [InlineData("News", false)]
    [InlineData("FanPage", true)]
    [InlineData("News", true)]
    public void A_network_button_opens_its_https_page_online_and_offline_shows_the_no_internet_notice_instead(string button, bool offline)
    {
        // Set before the tap, since the connection decides between the page and the notice.
        FrameworkInput.Offline(offline);
        var target = button switch { "FanPage" => Screen.FanPageButton, "Photos" => Screen.InstagramButton, _ => Screen.TwitterButton };

        rig.Host.Tap(target!);

        Assert.Equal(offline, CommonUI.Instance!.internetCautionScreen!.Active);
        // Assert.Single returns the one address, so a second opened page would fail here too.
        if (offline) Assert.Empty(urls.Urls);
        else Assert.StartsWith("https://", Assert.Single(urls.Urls));
        Assert.True(Open);
    }

    [Fact]
    public void Escape_closes_the_notice_then_the_screen_then_the_configuration_view()
    {
        // Offline, the tap puts the notice on top, which gives three layers: notice, screen and
        // view.
        FrameworkInput.Offline(true);
        rig.Host.Tap(Screen.FanPageButton!);

        rig.Host.Escape();
        Assert.False(CommonUI.Instance!.internetCautionScreen!.Active);
        Assert.True(Open);

        rig.Host.Escape();
        Assert.False(Open);
        Assert.NotNull(ViewConfig.Get());

        rig.Host.Escape();
        Assert.Null(ViewConfig.Get());
        // The third press ends with the view closed and does not also raise the quit question.
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void The_close_cross_closes_the_screen()
    {
        rig.Host.Tap(Screen.BackButton!);

        Assert.False(Open);
    }

    /// <summary>The framework's own sound manager, whose button click is the game's button sound.</summary>
    static SoundManager ButtonSoundManager()
    {
        var manager = SoundManager.Instance!;
        Assert.Equal("Button", SoundManager.clips[manager.buttonClipIndex]!.Name);
        return manager;
    }
}
