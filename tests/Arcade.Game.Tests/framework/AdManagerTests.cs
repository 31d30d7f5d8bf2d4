/*
 * Exercises the static AdManager front with a provider under the test's control. A request hands
 * over callbacks; the provider's answer arrives as static flags such as CloseRewardedAd, which are
 * noticed while frames are stepped, so a test raises a flag and then steps the host. If nothing is
 * loaded, the close callback runs inside the request itself. The host is built with a chosen
 * binding or none, and calls records the order of the callbacks.
 */
namespace Arcade.Game.Tests.Framework;

/// <summary>The advertisement front over a scripted provider that loads what a test says and raises the flags it is told to.</summary>
public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// Four of these frames make exactly one second, which the banner test counts on.
    /// </summary>
    const double Frame = 0.25;

    readonly LogCapture log = new();
    readonly HeadlessHost host;
    readonly List<string> calls = new();

    public AdManagerTests() : this(typeof(ScriptedAds)) { }

    /// <summary>
    /// The binding is the manager type to attach, or null for a host without a manager. Tests that
    /// need another binding create a second instance of this class for its host.
    /// </summary>
    AdManagerTests(Type? binding)
    {
        var config = TestGame.EmptyScenes(1, () =>
        {
            if (binding != null) new SceneObject("Ads").AddComponent(binding);
        });
        host = EngineHost.CreateHeadless(config);
        host.Step(Frame);
    }

    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
    }

    sealed class ScriptedAds : AdManager
    {
        public bool loaded = true;
        /// <summary>
        /// Counts the shows of every kind of ad; hiding a banner takes one off again.
        /// </summary>
        public int shown;
        public override bool IsInterstitialAdLoaded() => loaded;
        public override void ShowInterstitialAd() => shown++;
        public override bool IsRewardedAdLoaded() => loaded;
        public override void ShowRewardedAd() => shown++;
        public override void LoadBannerAdDetail() { }
        public override bool IsBannerAdLoaded() => loaded;
        public override void ShowBannerAdDetail() => shown++;
        public override void HideBannerAdDetail() => shown--;
    }

    /// <summary>
    /// The cast throws under any other binding, so this is for tests on the default host.
    /// </summary>
    static ScriptedAds Ads => (ScriptedAds)AdManager.Instance!;

    Action Call(string what) => () => calls.Add(what);

    [Theory]
    [InlineData("a provider with nothing loaded")]
    [InlineData("this build's logging binding")]
    [InlineData("no manager at all")]
    public void A_rewarded_ad_with_none_loaded_closes_once_at_once_and_never_rewards(string setup)
    {
        // The callbacks still land in this instance's calls, because Call is used on this test and
        // not on the other one.
        using var other = new AdManagerTests(setup == "no manager at all" ? null : setup == "this build's logging binding" ? typeof(LoggingAdManager) : typeof(ScriptedAds));
        if (AdManager.Instance is ScriptedAds ads) ads.loaded = false;

        AdManager.ShowRewardedAd(Call("finish"), Call("close"));
        // Raising both flags after the request has already closed shows that nothing is left
        // waiting for them: no second close and no reward.
        AdManager.FinishRewardedAd = true;
        AdManager.CloseRewardedAd = true;
        other.host.StepFrames(4, Frame);

        Assert.Equal(new[] { "close" }, calls);
    }

    [Fact]
    public void The_logging_binding_reports_no_ad_logs_every_operation_and_shows_nothing()
    {
        using var logging = new AdManagerTests(typeof(LoggingAdManager));

        AdManager.ShowInterstitialAd(Call("closed"));
        AdManager.ShowRewardedAd(Call("reward"), Call("closed"));
        AdManager.HideBannerAd();

        // Both requests close before any frame is stepped, and "reward" is missing because no ad
        // was shown.
        Assert.Equal(new[] { "closed", "closed" }, calls);
        Assert.True(log.Sink.Contains(LogLevel.Info, "Ads: IsInterstitialAdLoaded"));
        Assert.True(log.Sink.Contains(LogLevel.Info, "Ads: IsRewardedAdLoaded"));
        Assert.True(log.Sink.Contains(LogLevel.Info, "Ads: HideBannerAdDetail"));
    }

    [Fact]
    public void A_reward_and_a_close_in_the_same_frame_call_close_first_in_that_frame()
    {
        AdManager.ShowRewardedAd(Call("finish"), Call("close"));
        host.StepFrames(3, Frame);
        Assert.Empty(calls);

        AdManager.FinishRewardedAd = true;
        AdManager.CloseRewardedAd = true;
        host.Step(Frame);

        Assert.Equal(new[] { "close", "finish" }, calls);
        // More frames show that the handled flags do not fire the callbacks again.
        host.StepFrames(3, Frame);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_rewarded_ad_closed_before_its_reward_calls_only_close()
    {
        AdManager.ShowRewardedAd(Call("finish"), Call("close"));
        AdManager.CloseRewardedAd = true;
        host.Step(Frame);
        // The close has ended the request, so a reward flag that rises a frame later finds nobody
        // waiting.
        AdManager.FinishRewardedAd = true;
        host.StepFrames(2, Frame);

        Assert.Equal(new[] { "close" }, calls);
    }

    [Fact]
    public void A_second_rewarded_request_replaces_the_first_whose_actions_never_run()
    {
        AdManager.ShowRewardedAd(Call("first finish"), Call("first close"));
        host.Step(Frame);
        AdManager.ShowRewardedAd(Call("second finish"), Call("second close"));
        AdManager.FinishRewardedAd = true;
        AdManager.CloseRewardedAd = true;
        host.StepFrames(2, Frame);

        Assert.Equal(new[] { "second close", "second finish" }, calls);
        // The provider was asked to show both ads; only the callbacks of the first request were
        // dropped.
        Assert.Equal(2, Ads.shown);
    }

    [Fact]
    public void Two_interstitials_in_a_row_each_poll_and_both_close_when_the_one_flag_rises()
    {
        AdManager.ShowInterstitialAd(Call("first"));
        AdManager.ShowInterstitialAd(Call("second"));
        host.StepFrames(2, Frame);
        Assert.Empty(calls);

        AdManager.CloseInterstitialAd = true;
        host.Step(Frame);

        // One flag serves both waiting requests, so the first to see it must not hide it from the
        // second; they run in the order they were made.
        Assert.Equal(new[] { "first", "second" }, calls);
        Assert.Equal(2, Ads.shown);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void The_flow_is_logged_only_with_showFlow_set(bool showFlow, int lines)
    {
        Ads.showFlow = showFlow;
        AdManager.ShowInterstitialAd(null);
        AdManager.ShowRewardedAd(null, null);
        AdManager.CloseInterstitialAd = true;
        host.Step(Frame);

        Assert.Equal(lines, log.Sink.Count(LogLevel.Info));
    }

    [Fact]
    public void A_banner_is_shown_once_the_provider_has_one_checked_once_a_second()
    {
        Ads.loaded = false;
        AdManager.ShowBannerAd();
        // Twelve frames are 3 seconds, enough for several checks that find nothing.
        host.StepFrames(12, Frame);
        Assert.Equal(0, Ads.shown);

        Ads.loaded = true;
        // Three frames are 0.75 seconds, still short of the next check; the two after them carry
        // the time past the full second.
        host.StepFrames(3, Frame);
        Assert.Equal(0, Ads.shown);
        host.StepFrames(2, Frame);
        Assert.Equal(1, Ads.shown);
    }

    [Fact]
    public void Hiding_the_banner_without_a_manager_warns_and_goes_on()
    {
        using var none = new AdManagerTests(null);

        AdManager.HideBannerAd();
        AdManager.ShowBannerAd();
        AdManager.PrintLog("nothing");

        // The front reports the missing manager as a warning, and none of the three calls throws
        // or logs an error.
        Assert.True(log.Sink.Contains(LogLevel.Warning, "No ad manager to hide the banner"));
        Assert.Equal(0, log.Errors);
    }
}
