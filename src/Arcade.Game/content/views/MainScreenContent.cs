namespace Arcade.Game;

/// <summary>
/// The main interface's phase panels: the main screen (the level ribbon, the gear button, the tab bar, the house-ad card)
/// shown before play, and the play screen (a plain gold count) shown during it; plus the target
/// indicator template.
/// </summary>
internal static class MainScreenContent
{
    const string IndicatorPath = TargetIndicator.TemplatePath;
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 TopRight = new(1f, 1f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    /// <summary>Over the stage's own level tag, which shows again when play starts and this label hides.</summary>
    static readonly Vector2 LevelSize = new(500f, 136f);
    static readonly Color Dark = Utility.Color(20, 24, 50, 0.6f);
    const float RankingScale = 0.7f;
    /// <summary>The first row's height over the bottom edge; the column runs down from it.</summary>
    const float RankingBottom = 600f;
    static readonly Color TabBar = Utility.Color(20, 24, 50, 0.75f);

    public static void Register(ResourceRegistry resources) => resources.Template(IndicatorPath, Indicator);

    /// <summary>Puts the panels on the canvas and hands them to the listener.</summary>
    public static void Build(SceneObject canvas)
    {
        var listener = canvas.AddComponent<InterfaceEventListener>();
        var main = InterfaceKit.Full(canvas, "Main");
        main.AddComponent<MainScreenOffers>();
        listener.m_level = Level(main);
        Gear(main);
        Tabs(main);
        HouseAdContent.Slot(main);
        var play = InterfaceKit.Full(canvas, "Play");
        PlayGold(play);
        PlayRanking(play);
        play.SetActive(false);
        listener.m_main_screen = main;
        listener.m_play_screen = play;
    }

    static StageLevel Level(SceneObject main)
    {
        var level = InterfaceKit.Rect(main, "Level", Top, new Vector2(0f, -152f), LevelSize);
        InterfaceKit.Plate(level, "Ribbon", InterfaceKit.RibbonSprite, Vector2.Zero, LevelSize, Palette.Purple, Palette.PurpleDeep, 12f);
        var label = InterfaceKit.Label(level, "Text", "LEVEL 1", new Vector2(0f, 6f), LevelSize - new Vector2(80f, 16f), 80f, Palette.White, Palette.PurpleDeep);
        label.Owner.AddComponent<TextBehaviour>();
        var group = label.Owner.Node.Parent;
        var shadow = group == null ? null : group.Find("Shadow");
        if (shadow != null) shadow.Owner.AddComponent<TextBehaviour>();
        return level.AddComponent<StageLevel>();
    }

    static void Gear(SceneObject main)
    {
        var gear = InterfaceKit.Rect(main, "Settings", TopRight, new Vector2(-90f, -60f), new Vector2(110f, 110f));
        var plate = InterfaceKit.Image(gear, InterfaceArt.Circle, Dark);
        plate.RaycastTarget = true;
        InterfaceKit.Image(InterfaceKit.Centred(gear, "Icon", Vector2.Zero, new Vector2(80f, 80f)), ViewArt.Gear, Palette.White);
        Wire(gear, gear.AddComponent<ButtonConfig>(), plate);
    }

    /// <summary>Three tabs on a dark bar; the selected one's icon grows and a gold mark lights under it.</summary>
    static void Tabs(SceneObject main)
    {
        var bar = InterfaceKit.Rect(main, "Tabs", Bottom, new Vector2(0f, 110f), new Vector2(900f, 170f));
        InterfaceKit.Image(bar, InterfaceKit.TagSprite, TabBar, true);
        var controller = bar.AddComponent<TabController>();
        var play = Tab(bar, "Stages", InterfaceArt.Play, -280f);
        Tab(bar, "Stars", InterfaceArt.Star, 0f);
        Tab(bar, "Gold", ViewArt.Coin, 280f);
        controller.m_default = play;
    }

    static MainTabBehaviour Tab(SceneObject bar, string name, string icon, float x)
    {
        var tab = InterfaceKit.Centred(bar, name, new Vector2(x, 0f), new Vector2(240f, 150f));
        var hit = InterfaceKit.Image(tab, null, Color.Clear);
        hit.RaycastTarget = true;
        var select = InterfaceKit.Centred(tab, "Select", new Vector2(0f, -58f), new Vector2(120f, 18f));
        InterfaceKit.Image(select, InterfaceKit.TagSprite, Palette.Gold, true);
        select.SetActive(false);
        var iconObject = InterfaceKit.Centred(tab, "Icon", new Vector2(0f, 8f), new Vector2(70f, 70f));
        InterfaceKit.Image(iconObject, icon, icon == ViewArt.Coin ? Palette.White : Palette.Gold);
        var scale = iconObject.AddComponent<ScaleBehaviour>();
        scale.fSpeed = 6f;
        var behaviour = tab.AddComponent<MainTabBehaviour>();
        behaviour.m_icon = scale;
        behaviour.m_select = select;
        Wire(tab, behaviour, hit);
        return behaviour;
    }

    /// <summary>The live ranking at the lower left of the play screen, clear of the stage's tag, hints and counters at the top.</summary>
    static void PlayRanking(SceneObject play)
    {
        var ranking = Utility.Create(play.Node, Resources.Load<SceneObject>(RankingTemplates.RankingPath)) as RectTransform;
        if (ranking == null) return;
        ranking.AnchorMin = Vector2.Zero;
        ranking.AnchorMax = Vector2.Zero;
        ranking.LocalScale = new Vector3(RankingScale, RankingScale, 1f);
        ranking.AnchoredPosition = new Vector2(40f + ranking.SizeDelta.x * RankingScale * 0.5f, RankingBottom);
    }

    /// <summary>The play screen's gold: the same pill as the wallet, drawn with the plain text.</summary>
    static void PlayGold(SceneObject play)
    {
        var gold = InterfaceKit.Rect(play, "Gold", new Vector2(0f, 1f), new Vector2(180f, -60f), new Vector2(250f, 84f));
        InterfaceKit.Image(gold, InterfaceKit.TagSprite, Dark, true);
        InterfaceKit.Image(InterfaceKit.Centred(gold, "Icon", new Vector2(-88f, 0f), new Vector2(76f, 76f)), ViewArt.Coin, Palette.White);
        var text = InterfaceKit.Rect(gold, "Text", new Vector2(0.5f, 0.5f), new Vector2(30f, 0f), new Vector2(160f, 70f));
        var label = text.AddComponent<UiText>();
        label.Font = Font.DefaultBold;
        label.FontSize = 46;
        label.Alignment = TextAnchor.MiddleRight;
        label.Color = Palette.White;
        label.RaycastTarget = false;
        label.Text = "0";
        gold.AddComponent<uiGold>();
    }

    /// <summary>A red ring with an arrow dot and the distance under it.</summary>
    static SceneObject Indicator()
    {
        var root = new SceneObject("TargetIndicator", true) { Layer = LayerBase.nUI };
        ((RectTransform)root.Node).SizeDelta = new Vector2(110f, 110f);
        InterfaceKit.Image(root, InterfaceArt.Ring, Palette.Red);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Dot", Vector2.Zero, new Vector2(50f, 50f)), InterfaceArt.Circle, Palette.Red);
        InterfaceKit.Text(InterfaceKit.Centred(root, "Distance", new Vector2(0f, -80f), new Vector2(200f, 60f)), "", 44f, Palette.White);
        root.AddComponent<TargetIndicator>();
        return root;
    }

    /// <summary>The button control over the behaviour, with the pressed look.</summary>
    static void Wire(SceneObject target, ButtonBehaviour behaviour, Graphic graphic)
    {
        var button = target.AddComponent<Button>();
        button.TargetGraphic = graphic;
        button.OnClick.AddPersistent(behaviour.OnClick);
        InterfaceKit.Pressable(target);
    }
}
