namespace Arcade.Game;

/// <summary>
/// The template "Loading": an opaque deep-purple screen with the game's name on a ribbon, a gold coin
/// and star, and a bar that fills while the first stage is made ready.
/// </summary>
internal static class LoadingContent
{
    static readonly Color Sky = Utility.Color(70, 40, 150, 1f);
    static readonly Color Glow = Utility.Color(140, 100, 240, 0.5f);
    static readonly Color Track = Utility.Color(30, 18, 80, 0.8f);
    static readonly Vector2 BarSize = new(640f, 56f);

    public static void Register(ResourceRegistry resources) => resources.Template(ViewLoading.TemplatePath, Loading);

    static SceneObject Loading()
    {
        var root = new SceneObject("Loading", true) { Layer = LayerBase.nUI };
        ContentKit.Stretch(root);
        var back = InterfaceKit.Image(InterfaceKit.Full(root, "Background"), null, Sky);
        back.RaycastTarget = true;
        InterfaceKit.Image(InterfaceKit.Centred(root, "Glow", new Vector2(0f, 260f), new Vector2(1100f, 1100f)), InterfaceArt.Soft, Glow);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Star", new Vector2(150f, 420f), new Vector2(200f, 200f)), InterfaceArt.Star, Palette.Gold);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Coin", new Vector2(-120f, 380f), new Vector2(300f, 300f)), ViewArt.Coin, Palette.White);
        InterfaceKit.Plate(root, "Ribbon", InterfaceKit.RibbonSprite, new Vector2(0f, 80f), new Vector2(900f, 200f), Palette.Gold, Palette.GoldDeep, 16f);
        InterfaceKit.Label(root, "Title", "ARCADE STAGES", new Vector2(0f, 86f), new Vector2(820f, 170f), 110f, Palette.White, Palette.GoldDeep);
        InterfaceKit.Label(root, "Caption", "LOADING...", new Vector2(0f, -420f), new Vector2(600f, 100f), 64f, Palette.White);
        Bar(root, root.AddComponent<ViewLoading>());
        return root;
    }

    /// <summary>A dark track and a gold bar that grows from the track's left end.</summary>
    static void Bar(SceneObject root, ViewLoading view)
    {
        var at = new Vector2(0f, -520f);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Track", at, BarSize + new Vector2(16f, 16f)), InterfaceKit.TagSprite, Track, true);
        var fill = InterfaceKit.Centred(root, "Fill", at - new Vector2(BarSize.x * 0.5f, 0f), new Vector2(0f, BarSize.y));
        var rect = (RectTransform)fill.Node;
        rect.Pivot = new Vector2(0f, 0.5f);
        InterfaceKit.Image(fill, InterfaceKit.TagSprite, Palette.Gold, true);
        view.m_bar = rect;
        view.fBarWidth = BarSize.x;
    }
}
