namespace Arcade.Game;

/// <summary>
/// The framework's object on the application: the game manager, with its own overlay canvas above every
/// other, with the notices and the start-up logo on it, and the managers of the web data and the house ads.
/// </summary>
internal static class FrameworkContent
{
    const int OverlayOrder = 1000;
    static readonly Color Night = Utility.Color(18, 20, 44, 1f);

    public static void Build(SceneObject application)
    {
        var manager = ContentKit.Child(application, "GameManager");
        var canvas = new SceneObject("CommonUI", true) { Layer = LayerBase.nUI };
        canvas.Node.SetParent(manager.Node, false);
        var overlay = canvas.AddComponent<Canvas>();
        overlay.RenderMode = RenderMode.ScreenSpaceOverlay;
        overlay.SortingOrder = OverlayOrder;
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1024f, 2048f);
        scaler.MatchWidthOrHeight = 0f;
        canvas.AddComponent<GraphicRaycaster>();
        var common = canvas.AddComponent<CommonUI>();
        common.cautionScreen = CautionContent.Caution(canvas);
        common.internetCautionScreen = CautionContent.InternetCaution(canvas);
        Logo(canvas);
        HouseAdContent.Managers(manager);
        manager.AddComponent<GameManager>();
    }

    /// <summary>A gold rounded tile with a play mark over a night-blue screen, and the name under it.</summary>
    static void Logo(SceneObject canvas)
    {
        var logo = InterfaceKit.Full(canvas, "LogoScreen");
        InterfaceKit.Image(logo, null, Night).RaycastTarget = true;
        InterfaceKit.Plate(logo, "Tile", InterfaceKit.ButtonSprite, new Vector2(0f, 140f), new Vector2(300f, 300f), Palette.Gold, Palette.GoldDeep, 18f);
        InterfaceKit.Image(InterfaceKit.Centred(logo, "Mark", new Vector2(14f, 140f), new Vector2(160f, 160f)), InterfaceArt.Play, Palette.White);
        InterfaceKit.Label(logo, "Name", "ARCADE STAGES", new Vector2(0f, -120f), new Vector2(860f, 140f), 96f, Palette.White);
        logo.AddComponent<LogoScreen>();
    }
}
