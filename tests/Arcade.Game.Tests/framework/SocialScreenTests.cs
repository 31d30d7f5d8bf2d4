/*
 * Checks the offer of a character in return for visiting a network page. The constructor sets the
 * character and both callbacks before showing the screen, then steps a frame. A network tap grants
 * the character at once and starts a wait of two seconds, during which further input is ignored,
 * and the close callback then reports true. Leaving before such a tap closes at once and reports
 * false. The lists taken and closed record the callbacks, so the tests can check both their values
 * and how often they ran.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The social screen on its real template: the grant, the two seconds it then ignores everything, and its close.</summary>
public class SocialScreenTests : IDisposable
{
    readonly RecordingUrlOpener urls = new();
    readonly ViewRig rig = new();
    readonly List<int> taken = new();
    readonly List<bool> closed = new();

    public SocialScreenTests()
    {
        Arcade.Engine.Platform.Use(urls);
        Screen.characterId = 5;
        // Both callbacks append to a list, so a second grant or a second close would show up as an
        // extra entry.
        Screen.TakeAction = taken.Add;
        Screen.CloseAction = closed.Add;
        CommonUI.ShowScreen<SocialScreen>();
        rig.Host.Step(ViewRig.Frame);
    }

    public void Dispose()
    {
        Arcade.Engine.Platform.Use(new RecordingUrlOpener());
        rig.Dispose();
    }

    static SocialScreen Screen => CommonUI.GetScreen<SocialScreen>()!;

    static bool Open => Screen.Owner.ActiveInHierarchy;

    static Button Network(string name) => name switch
    {
        "FanPage" => Screen.fanPageButton!,
        "Photos" => Screen.instagramButton!,
        _ => Screen.twitterButton!,
    };

    [Fact]
    public void It_shows_the_preview_of_its_character_under_the_two_digit_name()
    {
        // The id is padded to two digits to find the sprite: 5 gives "05".
        Assert.Equal("05", Screen.characterImage!.Sprite!.Name);
        Assert.Equal(5, SocialScreen.CharacterId);
    }

    [Theory]
    [InlineData("FanPage")]
    [InlineData("Photos")]
    [InlineData("News")]
    public void Offline_a_network_tap_shows_the_notice_and_still_grants_the_character_and_closes_two_seconds_later_as_taken(string button)
    {
        FrameworkInput.Offline(true);

        rig.Host.Tap(Network(button));

        Assert.True(CommonUI.Instance!.internetCautionScreen!.Active);
        Assert.Empty(urls.Urls);
        // The grant comes at the tap itself, before any time has run, and does not depend on the
        // page having opened.
        Assert.Equal(new[] { 5 }, taken);
        Assert.True(AccessManager.Social);
        Assert.True(Open);
        // The two runs stand on either side of the two seconds: still open at 1.5, closed at 2.1.
        rig.Run(1.5);
        Assert.True(Open);
        rig.Run(0.6);
        Assert.False(Open);
        Assert.Equal(new[] { true }, closed);
    }

    [Theory]
    [InlineData("network")]
    [InlineData("not now")]
    [InlineData("escape")]
    public void While_it_is_taken_a_second_tap_the_not_now_button_and_the_back_key_do_nothing(string second)
    {
        rig.Host.Tap(Network("News"));
        switch (second)
        {
            // A different network from the first, so a second page would add a second address to
            // the list.
            case "network": rig.Host.Tap(Network("FanPage")); break;
            case "not now": rig.Host.Tap(Screen.notNowButton!); break;
            default: rig.Host.Escape(); break;
        }

        Assert.True(Open);
        Assert.Equal(new[] { 5 }, taken);
        Assert.Single(urls.Urls);
        // The back key is swallowed during the wait and does not pass on to the quit question.
        Assert.Null(QuitQuestion.Get());
        rig.Run(2.1);
        Assert.Equal(new[] { true }, closed);
    }

    [Theory]
    [InlineData("not now")]
    [InlineData("escape")]
    public void Before_any_network_tap_not_now_or_the_back_key_closes_it_with_nothing_taken(string how)
    {
        if (how == "escape") rig.Host.Escape();
        else rig.Host.Tap(Screen.notNowButton!);

        Assert.False(Open);
        Assert.Equal(new[] { false }, closed);
        Assert.Empty(taken);
        Assert.False(AccessManager.Social);
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void The_take_goes_on_to_its_close_after_the_screen_was_switched_off()
    {
        rig.Host.Tap(Network("Photos"));
        // Switched off in the middle of the wait: the countdown must not hang on the screen being
        // active, or the close callback would never come.
        Utility.Inactive(Screen.Owner);

        rig.Run(2.1);

        Assert.Equal(new[] { true }, closed);
    }

    [Fact]
    public void A_second_social_screen_switches_itself_off_and_the_first_stays_registered()
    {
        var first = SocialScreen.Instance;

        // A second copy made straight from the template, bypassing CommonUI, to meet the check for
        // an already registered instance.
        var second = EngineObject.Instantiate(Resources.Load<SceneObject>(SocialContent.TemplatePath))!;

        Assert.False(second.ActiveSelf);
        Assert.Same(first, SocialScreen.Instance);
    }

    [Fact]
    public void Showing_it_again_after_a_take_resets_it()
    {
        rig.Host.Tap(Network("News"));
        rig.Run(2.1);

        // Without the reset the screen would still count as taken and go on ignoring its buttons.
        Screen.Show();

        Assert.False(Screen.takeCharacter);
        Assert.True(Open);
    }
}
