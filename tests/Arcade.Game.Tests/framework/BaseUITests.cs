/*
 * Checks the host that copies the framework screens from templates and finds them by type. Most
 * tests use the host of the running application through CommonUI; one builds a second host with
 * damaged templates. Lookups go through screenList, keyed by type name, while screens keeps one
 * slot per template. A failed lookup returns null with a warning and does not throw, so the tests
 * read the captured log as well as the result.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The host of the framework screens: copies of its templates, found by type, hidden until shown, the back key to the last open one.</summary>
public class BaseUITests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the rig starts the game before the log capture exists,
    /// and warnings from that start are not mistaken for a test's own.
    /// </summary>
    readonly ViewRig rig = new();
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        rig.Dispose();
    }

    static BaseUI Host => CommonUI.Instance!.screens!;

    bool Warned(string fragment) => log.Sink.Contains(LogLevel.Warning, fragment);

    [Fact]
    public void Each_template_gives_one_hidden_screen_under_the_host_named_without_the_copy_suffix()
    {
        Assert.Equal(new[] { "SettingsScreen", "SocialScreen" }, Host.screens.Select(s => s!.Owner.Name));
        Assert.All(Host.screens, s => Assert.False(s!.Owner.ActiveSelf));
        Assert.All(Host.screens, s => Assert.Same(Host.Node, s!.Owner.Node.parent));
        Assert.IsType<SettingsScreen>(Host.GetScreen<SettingsScreen>());
    }

    [Fact]
    public void A_type_it_does_not_hold_gives_none_and_a_warning_naming_it()
    {
        Assert.Null(Host.GetScreen<CautionScreen>());
        Assert.True(Warned("CautionScreen"));
        // ShowScreen passes the failed lookup on as null instead of activating something.
        Assert.Null(Host.ShowScreen<CautionScreen>());
    }

    [Fact]
    public void A_screen_of_another_type_under_the_name_gives_none_and_a_warning()
    {
        // Plants a screen of the wrong type under the right key, so the lookup has to check the
        // type and not trust the name alone.
        Host.screenList[nameof(SettingsScreen)] = Host.GetScreen<SocialScreen>();

        Assert.Null(Host.GetScreen<SettingsScreen>());
        Assert.True(Warned("SocialScreen under SettingsScreen"));
    }

    [Fact]
    public void A_missing_template_or_one_without_a_screen_is_skipped_with_a_warning_and_the_rest_are_made()
    {
        var plain = new SceneObject("Plain", true);
        FrameworkUI? made = null;
        ServiceHost.Ui("Other Host", o =>
        {
            made = o.AddComponent<FrameworkUI>();
            // One missing template, one without a screen component and one good one. The bad
            // entries come first, so stopping at them would lose the good one.
            made.screenTemplates = new[] { null, plain, Resources.Load<SceneObject>(SocialContent.TemplatePath) };
        });
        rig.Host.Step(ViewRig.Frame);

        // A skipped template leaves null in its slot, so the indices of screens still match those
        // of the templates.
        Assert.Null(made!.screens[0]);
        Assert.Null(made.screens[1]);
        Assert.True(Warned("missing"));
        Assert.True(Warned("has no screen"));
        Assert.NotNull(made.GetScreen<SocialScreen>());
    }

    [Fact]
    public void The_back_key_goes_to_the_last_open_screen_only()
    {
        // With no screen open the key is not consumed, which the false return tells the caller.
        Assert.False(Host.OnClickBackButton());
        Host.ShowScreen<SettingsScreen>();
        Host.ShowScreen<SocialScreen>();

        // Social was shown after Settings, so this press hides Social and leaves Settings open for
        // the next one.
        Assert.True(Host.OnClickBackButton());

        Assert.False(Host.GetScreen<SocialScreen>()!.Owner.ActiveSelf);
        Assert.True(Host.GetScreen<SettingsScreen>()!.Owner.ActiveSelf);
    }
}
