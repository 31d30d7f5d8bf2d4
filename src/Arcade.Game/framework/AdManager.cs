using System.Collections;

namespace Arcade.Game;

/// <summary>
/// The provider-neutral front for the three kinds of advertisement: interstitial, rewarded video and banner.
/// A subclass binds it to a provider and raises the static flags from the provider's callbacks; the front
/// polls them once a frame and turns them into the caller's close and finish callbacks. With no manager or no
/// ad loaded the close callback runs at once, so a caller can always resume.
/// </summary>
public abstract class AdManager : ScriptComponent
{
    public static AdManager? Instance { get; private set; }

    /// <summary>Set by the subclass when the interstitial has gone.</summary>
    public static bool CloseInterstitialAd { get; set; }

    /// <summary>Set by the subclass when the rewarded video has been watched far enough to earn the reward.</summary>
    public static bool FinishRewardedAd { get; set; }

    /// <summary>Set by the subclass when the rewarded video has gone.</summary>
    public static bool CloseRewardedAd { get; set; }

    static Routine? checkRewardedAdCloseRoutine;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        CloseInterstitialAd = false;
        FinishRewardedAd = false;
        CloseRewardedAd = false;
        checkRewardedAdCloseRoutine = null;
    });

    /// <summary>Writes the front's flow messages to the log.</summary>
    public bool showFlow;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
    }

    public abstract bool IsInterstitialAdLoaded();
    public abstract void ShowInterstitialAd();
    public abstract bool IsRewardedAdLoaded();
    public abstract void ShowRewardedAd();
    public abstract void LoadBannerAdDetail();
    public abstract bool IsBannerAdLoaded();
    public abstract void ShowBannerAdDetail();
    public abstract void HideBannerAdDetail();

    public static void ShowInterstitialAd(Action? closeAction)
    {
        PrintLog("ShowInterstitialAd A");
        var manager = Instance;
        if (manager == null || !manager.IsInterstitialAdLoaded())
        {
            if (closeAction != null) closeAction();
            return;
        }
        PrintLog("ShowInterstitialAd B");
        CloseInterstitialAd = false;
        manager.ShowInterstitialAd();
        manager.StartRoutine(CheckInterstitialAdFinishRoutine(closeAction));
    }

    static IEnumerator CheckInterstitialAdFinishRoutine(Action? closeAction)
    {
        while (!CloseInterstitialAd) yield return null;
        PrintLog("CheckInterstitialAdFinishRoutine");
        if (closeAction != null) closeAction();
    }

    /// <summary>A request while another is showing replaces its poll: the earlier request's actions are never called.</summary>
    public static void ShowRewardedAd(Action? finishAction, Action? closeAction)
    {
        PrintLog("ShowRewardedAd A");
        var manager = Instance;
        if (manager == null || !manager.IsRewardedAdLoaded())
        {
            if (closeAction != null) closeAction();
            return;
        }
        PrintLog("ShowRewardedAd B");
        CloseRewardedAd = false;
        FinishRewardedAd = false;
        manager.ShowRewardedAd();
        manager.SafeStartRoutine(ref checkRewardedAdCloseRoutine, CheckRewardedAdCloseRoutine(closeAction, finishAction));
    }

    /// <summary>The close comes first; the reward only when it was earned by the time of the close.</summary>
    static IEnumerator CheckRewardedAdCloseRoutine(Action? closeAction, Action? finishAction)
    {
        while (!CloseRewardedAd) yield return null;
        checkRewardedAdCloseRoutine = null;
        PrintLog("CheckRewardedAdCloseRoutine A");
        if (closeAction != null) closeAction();
        if (!FinishRewardedAd) yield break;
        PrintLog("CheckRewardedAdCloseRoutine B");
        if (finishAction != null) finishAction();
    }

    /// <summary>Banners load with the provider's own start; there is nothing to ask for.</summary>
    public static void LoadBannerAd() { }

    /// <summary>Shows the banner once the provider has one, checking once a second, without a time-out.</summary>
    public static void ShowBannerAd()
    {
        var manager = Instance;
        if (manager == null) return;
        PrintLog("ShowBannerAd");
        manager.StartRoutine(ShowBannerAdRoutine(manager));
    }

    static IEnumerator ShowBannerAdRoutine(AdManager manager)
    {
        while (!manager.IsBannerAdLoaded()) yield return TimeExtensions.WaitForSeconds(1f);
        PrintLog("ShowBannerAdRoutine");
        manager.ShowBannerAdDetail();
    }

    public static void HideBannerAd()
    {
        var manager = Instance;
        if (manager == null)
        {
            Log.Warning("No ad manager to hide the banner");
            return;
        }
        manager.HideBannerAdDetail();
    }

    public static void PrintLog(string message)
    {
        var manager = Instance;
        if (manager == null || !manager.showFlow) return;
        Log.Info(message);
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        checkRewardedAdCloseRoutine = null;
    }
}
