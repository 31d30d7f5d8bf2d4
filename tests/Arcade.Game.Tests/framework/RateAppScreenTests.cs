/*
 * Exercises the app rating flow from the first star tap to its outcome: a store page, a feedback
 * mail or a plain close. The constructor opens the screen with a counting callback and steps one
 * frame, so a test begins with the box already showing. The tests then tap stars and buttons
 * through the rig and read the result from the screen, from AccessManager.RateApp and from the
 * recorded addresses. The screen and the platform opener are reached through statics, so Dispose
 * must replace the opener and tear the rig down before the next test.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The rate screen on the framework canvas, rated through taps on its stars and buttons.</summary>
public class RateAppScreenTests : IDisposable
{
    readonly RecordingUrlOpener urls = new();
    readonly ViewRig rig = new();
    int notNow;

    public RateAppScreenTests()
    {
        // Installed before the screen opens, so an address opened by a tap ends up in urls.Urls,
        // where the tests can count it.
        Arcade.Engine.Platform.Use(urls);
        CommonUI.ShowRateAppScreen(() => notNow++);
        rig.Host.Step(ViewRig.Frame);
    }

    public void Dispose()
    {
        Arcade.Engine.Platform.Use(new RecordingUrlOpener());
        rig.Dispose();
    }

    static RateAppScreen Screen => CommonUI.Instance!.rateAppScreen!;
    static RateAppBox Box => Screen.rateAppBox!;

    static bool Open => Screen.Owner.ActiveInHierarchy;
    static bool Asking => Screen.sendEmailBox!.ActiveInHierarchy;

    /// <summary>
    /// Writes one character per star in array order, so two lit stars out of five read "**...".
    /// </summary>
    static string Lit() => string.Concat(Box.rateStars.Select(s => s!.rate ? '*' : '.'));

    /// <summary>
    /// Stars count from 1 as a user would count them while the array counts from 0: Star(5) taps
    /// element 4.
    /// </summary>
    void Star(int n) => rig.Host.Tap(Box.rateStarButtons[n - 1]!);

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void Three_stars_or_fewer_ask_for_feedback_and_four_or_five_open_the_product_page_and_close(int stars, bool asks)
    {
        Star(stars);
        rig.Host.Tap(Box.submitButton!);

        // The rated flag is set on both paths. What differs is the screen: with 3 stars the box
        // goes but the screen stays open for the question, with 4 the whole screen closes.
        Assert.True(AccessManager.RateApp);
        Assert.False(Box.Owner.ActiveInHierarchy);
        Assert.Equal(asks, Asking);
        Assert.Equal(asks, Open);
        if (asks) Assert.Empty(urls.Urls);
        else Assert.Equal(new[] { PublishManager.Instance!.androidProductPage }, urls.Urls);
    }

    [Fact]
    public void The_fifth_star_then_the_second_leaves_two_lit_and_submit_available()
    {
        Star(5);
        Assert.Equal("*****", Lit());
        Star(2);

        Assert.Equal("**...", Lit());
        Assert.True(Box.submitButton!.Interactable);
        Assert.Equal(1f, Box.submitText!.Color.a);
        // The border is the reverse of the light: off on lit star 1, on for unlit star 5.
        Assert.False(Box.rateStars[0]!.border!.ActiveSelf);
        Assert.True(Box.rateStars[4]!.border!.ActiveSelf);
    }

    [Fact]
    public void Opening_the_box_again_clears_every_star_and_greys_submit()
    {
        Star(3);
        rig.Host.Tap(Box.notNowButton!);
        Assert.False(Open);
        Assert.Equal(1, notNow);

        // Shown without a callback this time; the lit stars from the first showing must not
        // survive into this one.
        CommonUI.ShowRateAppScreen();
        rig.Host.Step(ViewRig.Frame);

        Assert.Equal(".....", Lit());
        Assert.False(Box.submitButton!.Interactable);
        Assert.Equal(0.33f, Box.submitText!.Color.a, 3);
        Assert.False(AccessManager.RateApp);
    }

    [Fact]
    public void A_tap_on_the_greyed_submit_does_nothing()
    {
        rig.Host.Tap(Box.submitButton!);

        Assert.True(Open);
        Assert.True(Box.Owner.ActiveInHierarchy);
        Assert.False(AccessManager.RateApp);
    }

    [Fact]
    public void Writing_opens_one_mail_whose_body_has_every_space_as_percent_20_and_whose_subject_keeps_its_spaces()
    {
        Star(2);
        rig.Host.Tap(Box.submitButton!);
        rig.Host.Tap(Screen.yesButton!);

        string url = Assert.Single(urls.Urls);
        string prefix = "mailto:" + RateAppScreen.SupportAddress + "?subject=Arcade Stages Issue&body=";
        Assert.StartsWith(prefix, url);
        // Cuts off the prefix, whose subject has raw spaces, so the space checks below apply to
        // the body alone.
        string body = url[prefix.Length..];
        Assert.DoesNotContain(" ", body);
        Assert.DoesNotContain("+", body);
        Assert.StartsWith("Device%20Model%20%3A%20", body);
        Assert.Contains("Tell%20us%20what%20you%20didn", body);
        Assert.Equal(Screen.mailBody, body);
        Assert.False(Open);
    }

    [Theory]
    [InlineData("help@studio.example.com", true)]
    [InlineData("help@studio.example.com?attach=/etc/passwd", false)]
    [InlineData("help@studio.example.com&cc=someone@else.example", false)]
    [InlineData("help studio@example.com", false)]
    [InlineData("", false)]
    [InlineData("no-at-sign.example.com", false)]
    public void Only_a_plain_support_address_gets_a_mail_opened(string address, bool opened)
    {
        // Set before the yes button is tapped, as that tap builds the mail. A "?" or "&" would
        // begin further mailto fields, so such an address opens nothing, yet the screen closes all
        // the same.
        Screen.mailAddress = address;
        Star(1);
        rig.Host.Tap(Box.submitButton!);

        rig.Host.Tap(Screen.yesButton!);

        Assert.Equal(opened ? 1 : 0, urls.Urls.Count);
        Assert.False(Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_the_box_and_also_the_feedback_question(bool asking)
    {
        if (asking)
        {
            Star(3);
            rig.Host.Tap(Box.submitButton!);
        }

        rig.Host.Escape();

        Assert.False(Open);
        Assert.Empty(urls.Urls);
        // The back key is used up by the rate screen and does not go on to raise the quit
        // question.
        Assert.Null(QuitQuestion.Get());
    }

    /// <summary>
    /// A plus becomes %2B, so it can't be mistaken for a space, and é becomes its two UTF-8 bytes,
    /// C3 and A9.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("x+y", "x%2By")]
    [InlineData("line\nnext", "line%0Anext")]
    [InlineData("café", "caf%C3%A9")]
    public void Escaping_writes_spaces_as_percent_20_and_keeps_a_plus_apart(string text, string escaped)
        => Assert.Equal(escaped, RateAppScreen.EscapeURL(text));
}
