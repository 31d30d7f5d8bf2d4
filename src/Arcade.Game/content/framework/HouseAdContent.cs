namespace Arcade.Game;

/// <summary>
/// The house ads: their managers on the framework's object, and the "more games" card on the main screen,
/// across from the roulette button. The video player draws nothing of its own, so the card's video area is a
/// coloured tile with a play mark that comes in once the promoted game's video is ready.
/// </summary>
internal static class HouseAdContent
{
    static readonly Vector2 CardSize = new(230f, 300f);
    static readonly Vector2 VideoAt = new(0f, 28f);
    static readonly Vector2 VideoSize = new(196f, 176f);

    /// <summary>The publishing details, the data manager and the house-ad manager, each on its own child.</summary>
    public static void Managers(SceneObject framework)
    {
        ContentKit.Child(framework, "PublishManager").AddComponent<PublishManager>();
        ContentKit.Child(framework, "DataManager").AddComponent<DataManager>();
        ContentKit.Child(framework, "HouseAdManager").AddComponent<HouseAdManager>();
    }

    /// <summary>The slot at the upper right of the main screen; nothing of it shows until the catalogue is read.</summary>
    public static HouseAdNative Slot(SceneObject main)
    {
        var root = InterfaceKit.Rect(main, "HouseAd", new Vector2(1f, 1f), new Vector2(-140f, -610f), CardSize);
        var slot = root.AddComponent<HouseAdNative>();
        slot.ad = Ad(root, slot);
        slot.loadingImage = Loading(root);
        slot.noAd = NoAd(root, slot);
        return slot;
    }

    static SceneObject Ad(SceneObject root, HouseAdNative slot)
    {
        var ad = InterfaceKit.Full(root, "Ad");
        var card = InterfaceKit.Plate(ad, "Card", InterfaceKit.PanelSprite, Vector2.Zero, CardSize, Palette.Panel, Palette.PanelShadow, 12f);
        card.RaycastTarget = true;
        var button = card.Owner.AddComponent<Button>();
        button.TargetGraphic = card;
        slot.button = button;
        InterfaceKit.Plate(ad, "Tag", InterfaceKit.TagSprite, new Vector2(0f, CardSize.y * 0.5f), new Vector2(190f, 58f), Palette.Red, Palette.RedDeep, 6f);
        InterfaceKit.Text(InterfaceKit.Centred(ad, "TagText", new Vector2(0f, CardSize.y * 0.5f + 2f), new Vector2(170f, 50f)), "MORE GAMES", 34f, Palette.White);
        slot.gameName = InterfaceKit.Text(InterfaceKit.Centred(ad, "GameName", new Vector2(0f, -100f), new Vector2(206f, 56f)), "", 40f, Palette.Ink);
        slot.video = Video(ad);
        Utility.Inactive(ad);
        return ad;
    }

    /// <summary>The video's area: a purple tile with a play mark, last among the card's pieces as it is when it comes back.</summary>
    static VideoPlayer Video(SceneObject ad)
    {
        var video = InterfaceKit.Centred(ad, "Video", VideoAt, VideoSize);
        InterfaceKit.Image(video, InterfaceKit.PanelSprite, Palette.Purple, true);
        InterfaceKit.Image(InterfaceKit.Centred(video, "Play", new Vector2(6f, 0f), new Vector2(84f, 84f)), InterfaceArt.Play, Palette.White);
        return video.AddComponent<VideoPlayer>();
    }

    static SceneObject Loading(SceneObject root)
    {
        var loading = InterfaceKit.Centred(root, "Loading", VideoAt, VideoSize);
        InterfaceKit.Image(loading, InterfaceKit.PanelSprite, Palette.PurpleDeep, true);
        InterfaceKit.Image(InterfaceKit.Centred(loading, "Ring", Vector2.Zero, new Vector2(90f, 90f)), InterfaceArt.Ring, Palette.White);
        Utility.Inactive(loading);
        return loading;
    }

    static SceneObject NoAd(SceneObject root, HouseAdNative slot)
    {
        var noAd = InterfaceKit.Full(root, "NoAd");
        InterfaceKit.Plate(noAd, "Card", InterfaceKit.PanelSprite, Vector2.Zero, CardSize, Palette.Panel, Palette.PanelShadow, 12f);
        var soon = InterfaceKit.Text(InterfaceKit.Centred(noAd, "ComingSoon", Vector2.Zero, new Vector2(206f, 56f)), "COMING SOON", 36f, Palette.Ink);
        slot.commingSoonText = soon.Owner;
        Utility.Inactive(noAd);
        return noAd;
    }
}
