namespace Arcade.Game;

/// <summary>
/// Build index 1: the play canvas, which the result views are created under, with the event system of the
/// whole run, the main and play panels, the wallet, and the tap-to-start view with its blinking label.
/// </summary>
internal static class MainUIScene
{
    const float CanvasDepth = 10f;
    static readonly Color Band = Utility.Color(20, 24, 50, 0.55f);

    public static void Build()
    {
        var root = ContentKit.Canvas("Canvas", CanvasDepth);
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<CanvasBehaviour>();
        root.AddComponent<InterfaceViews>();
        MainScreenContent.Build(root);
        WalletContent.Build(root);
        TapToStart(root);
        new SceneObject("EventSystem").AddComponent<EventSystem>();
    }

    /// <summary>Nothing on it takes a pointer hit, so a tap anywhere on it reaches the view.</summary>
    static void TapToStart(SceneObject canvas)
    {
        var view = InterfaceKit.Full(canvas, "TapToStart");
        view.AddComponent<ViewTabToStart>();
        var label = InterfaceKit.Rect(view, "Label", new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(900f, 220f));
        InterfaceKit.Image(InterfaceKit.Centred(label, "Band", Vector2.Zero, new Vector2(820f, 170f)), InterfaceKit.RibbonSprite, Band, true);
        InterfaceKit.Image(InterfaceKit.Centred(label, "Icon", new Vector2(-300f, 0f), new Vector2(110f, 110f)), InterfaceArt.Play, Palette.Gold);
        InterfaceKit.Label(label, "Text", "TAP TO START", new Vector2(60f, 4f), new Vector2(600f, 140f), 84f, Palette.White);
        label.AddComponent<TabToStartBehaviour>();
        RouletteButton.Build(view);
        ChestButton.Build(view);
    }
}
