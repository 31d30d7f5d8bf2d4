/*
 * Builds the offline reward view and returns its root, with OfflineReward on that root. The
 * component is given the two parts it works with, the amount text and the collect button's
 * transform.
 */
namespace Arcade.Game;

/// <summary>The offline reward: a welcome-back card with the gold earned while away and one collect button.</summary>
internal static class OfflineView
{
    public static SceneObject Build()
    {
        var root = RewardViews.View(OfflineReward.TemplatePath);
        RewardViews.Card(root, "WELCOME BACK!", new Vector2(0f, -20f), new Vector2(860f, 900f), Palette.Purple, Palette.PurpleDeep);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Clock", new Vector2(0f, 230f), new Vector2(150f, 150f)), RewardArt.Clock, Palette.PurpleDeep);
        InterfaceKit.Label(root, "Caption", "WHILE YOU WERE AWAY", new Vector2(0f, 95f), new Vector2(760f, 90f), 60f, Palette.Ink, Palette.Grey);
        InterfaceKit.Label(root, "Hint", "YOU EARNED", new Vector2(0f, 15f), new Vector2(600f, 70f), 46f, Palette.GreyDeep, Palette.Grey);
        var view = root.AddComponent<OfflineReward>();
        // The amount is built as "0", since the gold earned isn't known here; m_value is the
        // handle for writing the real figure.
        view.m_value = RewardViews.CoinAmount(root, "Gold", "0", new Vector2(0f, -100f), 150f, Palette.GoldDeep);
        var pick = InterfaceKit.PillButton<ButtonOfflinePick>(root, "Collect", new Vector2(0f, -330f), Palette.Green, Palette.GreenDeep, RewardArt.Coin, "COLLECT");
        // OfflineReward gets only the transform; the button's behaviour is ButtonOfflinePick.
        view.m_buttonPick = pick.Transform;
        return root;
    }
}
