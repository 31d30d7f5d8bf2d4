namespace Arcade.Game;

/// <summary>
/// The advertisement binding of this build: no provider, so no ad is ever loaded or shown. Every operation
/// writes one log line, and callers get their close callback at once through the front.
/// </summary>
public class LoggingAdManager : AdManager
{
    public override bool IsInterstitialAdLoaded() => Report("IsInterstitialAdLoaded: none loaded");

    public override void ShowInterstitialAd() => Report("ShowInterstitialAd: nothing to show");

    public override bool IsRewardedAdLoaded() => Report("IsRewardedAdLoaded: none loaded");

    public override void ShowRewardedAd() => Report("ShowRewardedAd: nothing to show");

    public override void LoadBannerAdDetail() => Report("LoadBannerAdDetail: no provider to load from");

    public override bool IsBannerAdLoaded() => Report("IsBannerAdLoaded: none loaded");

    public override void ShowBannerAdDetail() => Report("ShowBannerAdDetail: nothing to show");

    public override void HideBannerAdDetail() => Report("HideBannerAdDetail: no banner shown");

    static bool Report(string operation)
    {
        Log.Info("Ads: " + operation);
        return false;
    }
}
