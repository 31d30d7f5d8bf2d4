using System.Collections;

namespace Arcade.Game;

/// <summary>
/// What the main screen offers when it shows between stages, at most one a visit: the social screen once a
/// run, from the third cleared stage on, with a weapon the player does not own yet; else the rate box once a
/// day from the fifth cleared stage on, until the player has rated. An offer waits until the scene change is
/// over and no view or notice is open, and then a moment more, so it never lands on the player's tap.
/// </summary>
public class MainScreenOffers : ScriptComponent
{
    public const int SocialStages = 3;
    public const int RateStages = 5;
    /// <summary>Seconds of real time the main screen stays quiet before an offer.</summary>
    public const float OfferDelay = 0.8f;

    static bool socialOffered;
    static readonly RunState.Token reset = RunState.Register(static () => socialOffered = false);

    Routine? offer;

    protected override void OnEnable() => this.SafeStartRoutine(ref offer, Offer());

    IEnumerator Offer()
    {
        do
        {
            while (!IsQuiet()) yield return null;
            yield return TimeExtensions.WaitForSecondsRealtime(OfferDelay);
        } while (!IsQuiet());
        offer = null;
        if (!OfferSocial()) OfferRate();
    }

    static bool IsQuiet() => SceneChanger.active == null && InputState.isEnable && !LogoScreen.Active
        && BackKey.TopmostView() == null && !CommonUI.IsScreenOpen;

    public static int StagesCleared() => Prefs.GetInt("StageIndex", 0);

    /// <summary>Shows the social screen with the first weapon not owned yet; false when it is not the time or every weapon is owned.</summary>
    public static bool OfferSocial()
    {
        if (socialOffered || AccessManager.Social || StagesCleared() < SocialStages) return false;
        int id = UnownedWeapon();
        if (id < 0) return false;
        var screen = CommonUI.GetScreen<SocialScreen>();
        if (screen == null) return false;
        socialOffered = true;
        screen.characterId = id;
        screen.TakeAction = Grant;
        screen.CloseAction = null;
        screen.Show();
        return true;
    }

    public static bool OfferRate()
    {
        if (AccessManager.TodayRateApp || AccessManager.RateApp || StagesCleared() < RateStages) return false;
        if (CommonUI.Instance == null || CommonUI.Instance.rateAppScreen == null) return false;
        AccessManager.TodayRateApp = true;
        CommonUI.ShowRateAppScreen();
        return true;
    }

    /// <summary>The catalogue place of the first weapon neither free nor bought; −1 when there is none.</summary>
    public static int UnownedWeapon()
    {
        var assets = Catalogue();
        if (assets == null) return -1;
        var all = assets.GetList(AssetType.NOTHING);
        for (int i = 0; i < all.Count; i++)
            if (all[i].price > 0 && !CAssets.IsPurchased(all[i])) return i;
        return -1;
    }

    /// <summary>The weapon at that catalogue place becomes the player's, stored at once.</summary>
    public static void Grant(int id)
    {
        var assets = Catalogue();
        if (assets == null) return;
        var weapon = assets.Get(id, AssetType.NOTHING);
        if (weapon == null)
        {
            Log.Warning("No weapon at catalogue place " + id + " to grant");
            return;
        }
        assets.Purchase(weapon);
        // A reward the player was promised is written through now, not with the frame's commit.
        Prefs.Save();
    }

    static CAssets? Catalogue()
    {
        var application = ApplicationBehaviourBase.This;
        if (application != null && application.Assets != null) return application.Assets;
        Log.Warning("No weapon catalogue for the main screen's offers");
        return null;
    }
}
