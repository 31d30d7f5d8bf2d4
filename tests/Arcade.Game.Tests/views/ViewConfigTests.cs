/*
 * Opens the configuration view through the gear in the constructor, so each test starts with it
 * already on screen. The switches store negated keys: a stored 1 means the sound, music or
 * vibration is off. Tests press a switch or close the view, then compare the stored preferences
 * with the state the game really uses. Addresses the view opens are recorded instead of launched.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The configuration view on its real template, opened from the main screen's gear.</summary>
public class ViewConfigTests : IDisposable
{
    readonly RecordingUrlOpener urls = new();
    readonly ViewRig rig;

    public ViewConfigTests()
    {
        rig = new ViewRig();
        Arcade.Engine.Platform.Use(urls);
        Scenes.FindFirst<ButtonConfig>()!.OnClick();
        rig.Host.Step(ViewRig.Frame);
    }

    public void Dispose()
    {
        // The opener is set through a static call and outlives the rig, so a fresh one replaces it
        // and later tests do not write into this list.
        Arcade.Engine.Platform.Use(new RecordingUrlOpener());
        rig.Dispose();
    }

    static ConfigOption Switch(string key) => ViewConfig.Get()!.options.Single(o => o.id == key);

    [Theory]
    [InlineData("NotSound")]
    [InlineData("NotBgsound")]
    [InlineData("NotVibration")]
    public void On_a_fresh_install_each_switch_shows_on_and_one_press_stores_1_and_hides_the_mark(string key)
    {
        var option = Switch(key);
        // The flag is the negated setting, so it is false while the mark is visible; one press
        // turns it true and hides the mark.
        Assert.False(option.isOn);
        Assert.True(option.m_on!.ActiveSelf);

        option.OnClick();

        Assert.Equal(1, Prefs.GetInt(key, -1));
        Assert.False(option.m_on.ActiveSelf);
        Assert.False(key == "NotSound" ? Options.IsSound() : key == "NotBgsound" ? Options.IsBgsound() : Options.IsVibrate());
        if (key == "NotVibration") Assert.False(DeviceManager.UseVibrate);
    }

    [Fact]
    public void The_background_sound_switch_silences_the_music_at_once_and_brings_it_back()
    {
        var mix = AudioRecorder.Current.StartMixdown(8000);
        Assert.True(SoundManager.IsPlayingLoop(BackgroundMusic.ClipName));
        rig.Run(0.5);
        // The sample counts serve as cut marks: music up to the first, silence between the two,
        // music again after the second.
        int on = mix.Samples.Length;

        Switch("NotBgsound").OnClick();
        Assert.False(SoundManager.IsPlayingLoop(BackgroundMusic.ClipName));
        rig.Run(0.5);
        int off = mix.Samples.Length;
        Switch("NotBgsound").OnClick();
        rig.Run(0.5);

        Assert.True(SoundManager.IsPlayingLoop(BackgroundMusic.ClipName));
        Assert.True(SynthMix.Peak(mix.Samples[..on]) > 0.01f);
        Assert.Equal(0f, SynthMix.Peak(mix.Samples[on..off]));
        Assert.True(SynthMix.Peak(mix.Samples[off..]) > 0.01f);
    }

    [Fact]
    public void A_switch_with_no_key_stores_under_its_object_name()
    {
        // The row is created without an id, so the option must fall back on the object's name for
        // its key.
        var row = ServiceHost.Ui("NotShake", o => o.AddComponent<ConfigOption>());
        var option = row.GetComponent<ConfigOption>()!;

        option.OnClick();

        Assert.Equal("NotShake", option.id);
        Assert.Equal(1, Prefs.GetInt("NotShake", -1));
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("close")]
    public void Closing_the_view_stores_every_switch_again_and_sets_the_vibration(string how)
    {
        // Setting the flag directly skips OnClick, so it is the closing that has to store it. The
        // deleted key must come back as 0, which shows that unchanged switches are written as
        // well.
        Switch("NotVibration").isOn = true;
        Prefs.DeleteKey("NotSound");
        if (how == "escape") rig.Host.Input.Key(KeyCode.Escape, true);
        rig.Host.Step(ViewRig.Frame);
        if (how == "escape") rig.Host.Input.Key(KeyCode.Escape, false);
        if (how == "close") ViewConfig.Get()!.GetComponentInChildren<ButtonClose>()!.OnClick();
        rig.Host.StepFrames(2, ViewRig.Frame);

        Assert.Null(ViewConfig.Get());
        Assert.Equal(0, Prefs.GetInt("NotSound", -1));
        Assert.Equal(1, Prefs.GetInt("NotVibration", -1));
        Assert.False(DeviceManager.UseVibrate);
    }

    [Fact]
    public void The_privacy_button_opens_the_https_privacy_page()
    {
        ViewConfig.Get()!.GetComponentInChildren<ButtonSetting>()!.OnClick();

        var url = Assert.Single(urls.Urls);
        Assert.StartsWith("https://", url);
    }

    [Fact]
    public void The_gear_opens_one_view_however_often_it_is_pressed()
    {
        // The constructor has already pressed the gear once, so this is the second press.
        Scenes.FindFirst<ButtonConfig>()!.OnClick();
        rig.Host.Step(ViewRig.Frame);
        Assert.Single(Scenes.FindAll<ViewConfig>());
    }
}
