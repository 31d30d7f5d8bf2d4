/*
 * Boots the game with prepared saved values, lets the main screen decide what to offer, and
 * answers through taps and keys. Boot fills the store before start-up, the tests wait for the
 * stage, and about 1.5 s later an offer is either open or not coming yet. The offers depend on the
 * stage index, the stored answers, the weapons owned and whether another view covers the screen.
 * Results are read from the shared screens in CommonUI and from the store.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The main screen's offers on the real build, played through taps: which one shows, when, and what the social screen grants.</summary>
public class MainScreenOffersTests
{
    /// <summary>Boots at the stage with the start-up rewards already taken, so nothing but an offer covers the main screen; with <paramref name="startupViews"/> the player was away an hour and the offline reward opens.</summary>
    static RewardRig Boot(int stage, int social = 0, int rated = 0, int ratedToday = 0, bool ownAll = false, bool startupViews = false)
        => new(stage, r =>
        {
            r.Store.SetInt("Social", social);
            r.Store.SetInt("RateApp", rated);
            r.Store.SetInt("TodayRateApp", ratedToday);
            // With these six owned the social offer has no weapon left to give, which leaves room
            // for the rate offer.
            if (ownAll) foreach (var id in new[] { "Marksman", "Longbow", "Thunder", "Handcannon", "Boomstick", "Hawk" }) r.Store.SetInt(CAssets.PurchaseKey + id, 1);
            // An hour away is worth 3600 / 20 = 180 gold, above the ten coins that open the
            // offline view; an offset of zero earns nothing and keeps it shut.
            r.StoreDate(OfflineReward.TimeKey, startupViews ? -3600.0 : 0.0);
            // Marks the weekly reward's days as used up, so that view does not cover the screen
            // either.
            r.Store.SetInt(WeeklyReward.DailyKey, WeeklyReward.Days);
        });

    static SocialScreen Social => CommonUI.GetScreen<SocialScreen>()!;
    static bool SocialOpen => Social.Owner.ActiveInHierarchy;
    static bool RateOpen => CommonUI.Instance!.rateAppScreen!.Owner.ActiveInHierarchy;

    static string Shown() => SocialOpen ? "social" : RateOpen ? "rate" : "none";

    /// <summary>
    /// Social wins where both could show: stage 5 with nothing answered gives social, and rate only
    /// once social is answered or has no weapon to give. Rate shows at stage 5 but not at stage 4,
    /// and a stored rating or a request made today blocks it.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, false, "none")]
    [InlineData(3, 0, 1, 0, false, "social")]
    [InlineData(3, 1, 0, 0, false, "none")]
    [InlineData(5, 0, 0, 0, false, "social")]
    [InlineData(5, 1, 0, 0, false, "rate")]
    [InlineData(5, 1, 0, 1, false, "none")]
    [InlineData(5, 1, 1, 0, false, "none")]
    [InlineData(5, 0, 0, 0, true, "rate")]
    [InlineData(4, 0, 1, 0, true, "none")]
    public void The_main_screen_offers_at_most_one_thing_by_the_stages_cleared_and_what_the_player_answered(
        int stage, int social, int rated, int ratedToday, bool ownAll, string offered)
    {
        using var rig = Boot(stage, social, rated, ratedToday, ownAll);
        rig.WaitForStage();

        rig.Run(1.5);

        Assert.Equal(offered, Shown());
        // Showing the rate offer sets the today flag by itself, without an answer from the player.
        Assert.Equal(offered == "rate" || ratedToday == 1, AccessManager.TodayRateApp);
    }

    [Fact]
    public void A_network_tap_on_the_offer_stores_the_first_weapon_not_owned_at_once_and_closes_two_seconds_later()
    {
        using var rig = Boot(3);
        rig.WaitForStage();
        rig.Run(1.5);
        Assert.True(SocialOpen);
        Assert.Equal(1, Social.characterId);
        Assert.Equal("01", Social.characterImage!.Sprite!.Name);
        // With the network out of reach the tap must still grant the weapon, while the caution
        // screen opens as well.
        Network.Use(new OfflineNetwork());

        rig.Tap(Social.twitterButton!);

        Assert.Equal(1, rig.Int(CAssets.PurchaseKey + "Marksman"));
        // Scout stays unpurchased, which shows that the tap stores a single weapon and not the
        // whole list.
        Assert.Equal(0, rig.Int(CAssets.PurchaseKey + "Scout"));
        Assert.True(CommonUI.Instance!.internetCautionScreen!.Active);
        // The screen closes two seconds after the tap; the extra tenth keeps the check clear of
        // the boundary.
        rig.Run(2.1);
        Assert.False(SocialOpen);
        Assert.Equal(1, rig.Int("Social"));
        Assert.NotNull(ViewTabToStart.Get());
        Assert.True(ViewTabToStart.Get()!.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_social_offer_comes_once_a_run_even_when_declined()
    {
        using var rig = Boot(3);
        rig.WaitForStage();
        rig.Run(1.5);
        rig.Tap(Social.notNowButton!);
        Assert.False(SocialOpen);

        // Hiding and showing the main screen gives the offer a new chance to open within the same
        // run.
        InterfaceEventListener.Main(false);
        rig.Host.Step();
        InterfaceEventListener.Main(true);
        rig.Run(1.5);

        Assert.Equal("none", Shown());
        // The refusal is not saved, so what holds the offer back here is the memory of this run
        // and not the store.
        Assert.Equal(0, rig.Int("Social"));
    }

    [Fact]
    public void The_offer_waits_for_the_start_up_reward_to_be_closed()
    {
        using var rig = Boot(3, startupViews: true);
        rig.WaitForStage();
        rig.Run(1.5);
        var offline = OfflineReward.Get();
        Assert.NotNull(offline);
        Assert.Equal("none", Shown());

        offline!.OnClickBackButton();
        rig.Run(1.5);
        Assert.Null(OfflineReward.Get());
        // The wait starts again when the reward closes: 1.5 s later nothing shows yet, and 3 s
        // later the offer is open.
        Assert.Equal("none", Shown());
        rig.Run(1.5);

        Assert.Equal("social", Shown());
    }

    [Fact]
    public void Settings_open_from_the_configuration_view_toggle_the_music_and_escape_closes_them_first()
    {
        using var rig = Boot(0);
        rig.WaitForStage();
        rig.Tap(Scenes.FindFirst<ButtonConfig>()!);
        var config = rig.WaitFor(ViewConfig.Get);
        rig.Tap(config.GetComponentInChildren<ButtonSettingsScreen>()!);
        var settings = CommonUI.GetScreen<SettingsScreen>()!;
        Assert.True(settings.Owner.ActiveInHierarchy);

        rig.Tap(settings.SoundButton!);
        Assert.True(SoundManager.MuteLoop);
        Assert.Same(settings.SoundOff, settings.SoundImage!.Sprite);

        rig.Host.Input.Key(KeyCode.Escape, true);
        // The key is held for one frame and then released, so it counts as a single press.
        rig.Host.Step();
        rig.Host.Input.Key(KeyCode.Escape, false);
        rig.Host.StepFrames(2);

        Assert.False(settings.Owner.ActiveInHierarchy);
        // One press closes only the top screen; the configuration view beneath it stays open.
        Assert.NotNull(ViewConfig.Get());
        Assert.Equal(1, rig.Int("MuteLoop"));
    }

    sealed class OfflineNetwork : INetworkStatus
    {
        public NetworkReachability Reachability => NetworkReachability.NotReachable;
    }
}
