namespace Arcade.Game;

/// <summary>
/// The result view templates "Clear", "Failed" and "Finish": a dimmed backdrop, a rounded card with a
/// coloured ribbon title, and one wide button, laid out from the centre of the 1024-wide canvas. Each view
/// fades in as it opens while its card springs up from three quarters of its size.
/// </summary>
internal static class ResultViews
{
    static readonly Vector2 CardSize = new(860f, 960f);
    static readonly Vector2 RibbonSize = new(780f, 170f);
    static readonly Vector2 TitleSize = new(700f, 150f);

    public static void Register(ResourceRegistry resources)
    {
        resources.Template("Clear", Clear, warm: true);
        resources.Template("Failed", Failed, warm: true);
        resources.Template("Finish", Finish, warm: true);
    }

    static SceneObject Clear()
    {
        var root = View("Clear");
        var panel = Panel(root);
        Card(panel, "STAGE CLEAR!", Palette.Gold, Palette.GoldDeep);
        Star(panel, "Star Left", new Vector2(-150f, 270f), 100f, 16f, Palette.Gold, Palette.GoldDeep);
        Star(panel, "Star Right", new Vector2(150f, 270f), 100f, -16f, Palette.Gold, Palette.GoldDeep);
        Star(panel, "Star Middle", new Vector2(0f, 295f), 140f, 0f, Palette.Gold, Palette.GoldDeep);
        RouletteContent.Build(panel, new Vector2(0f, -60f));
        RouletteContent.Buttons(panel, new Vector2(0f, -270f), new Vector2(0f, -425f));
        root.AddComponent<ViewClear>();
        return root;
    }

    static SceneObject Failed()
    {
        var root = View("Failed");
        var panel = Panel(root);
        Card(panel, "FAILED", Palette.Red, Palette.RedDeep);
        Star(panel, "Star", new Vector2(0f, 200f), 270f, 0f, Palette.Grey, Palette.GreyDeep);
        InterfaceKit.Label(panel, "Message", "TRY AGAIN!", new Vector2(0f, -20f), new Vector2(700f, 110f), 72f, Palette.Ink, Palette.Grey);
        InterfaceKit.PillButton<ButtonRestart>(panel, "Retry", new Vector2(0f, -300f), Palette.Orange, Palette.OrangeDeep, InterfaceArt.Retry, "RETRY");
        root.AddComponent<ViewFailed>();
        return root;
    }

    static SceneObject Finish()
    {
        var root = View("Finish");
        var panel = Panel(root);
        Card(panel, "FINISH!", Palette.Purple, Palette.PurpleDeep);
        InterfaceKit.Label(panel, "Caption", "SCORE", new Vector2(0f, 250f), new Vector2(600f, 100f), 64f, Palette.GreyDeep, Palette.Grey);
        var score = InterfaceKit.Text(InterfaceKit.Centred(panel, "Score", new Vector2(0f, 90f), new Vector2(760f, 200f)), "0", 170f, Palette.Purple);
        InterfaceKit.PillButton<ButtonNextStage>(panel, "NextStage", new Vector2(0f, -300f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "NEXT");
        root.AddComponent<ViewFinish>().m_score = score;
        return root;
    }

    /// <summary>A full-canvas view root with its dimmed backdrop, both fading in over a fifth of a second as the view opens.</summary>
    static SceneObject View(string name)
    {
        var root = new SceneObject(name, true) { Layer = LayerBase.nUI };
        ContentKit.Stretch(root);
        InterfaceKit.Backdrop(root);
        root.AddComponent<CanvasGroup>();
        var fade = root.AddComponent<UIFadeAnimation>();
        fade.animateOnEnable = true;
        fade.startFromTransparent = true;
        fade.repeatNum = 1;
        fade.animTime = PopTime * 0.8f;
        return root;
    }

    const float PopTime = 0.25f;

    /// <summary>Everything on the card, over the whole view: it springs from three quarters of its size to a little past full and settles.</summary>
    static SceneObject Panel(SceneObject root)
    {
        var panel = InterfaceKit.Full(root, "Panel");
        var pop = panel.AddComponent<UIScaleAnimation>();
        pop.animateOnEnable = true;
        pop.scaleToInitScale = true;
        pop.deltaScale = new Vector3(0.25f, 0.25f, 0f);
        pop.animTime = PopTime;
        pop.animCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 5f), new Keyframe(0.7f, 1.08f, 0f, 0f), new Keyframe(1f, 1f));
        return panel;
    }

    /// <summary>The white card with the ribbon across its top edge carrying the title.</summary>
    static void Card(SceneObject root, string title, Color ribbon, Color deep)
    {
        InterfaceKit.Plate(root, "Card", InterfaceKit.PanelSprite, new Vector2(0f, -20f), CardSize, Palette.Panel, Palette.PanelShadow, 22f);
        var top = new Vector2(0f, CardSize.y * 0.5f - 20f);
        InterfaceKit.Plate(root, "Ribbon", InterfaceKit.RibbonSprite, top, RibbonSize, ribbon, deep, 14f);
        InterfaceKit.Label(root, "Title", title, top + new Vector2(0f, 6f), TitleSize, 96f, Palette.White, deep);
    }

    static void Star(SceneObject root, string name, Vector2 position, float size, float tilt, Color color, Color deep)
    {
        var area = new Vector2(size, size);
        var shadow = InterfaceKit.Image(InterfaceKit.Centred(root, name + " Shadow", position + new Vector2(0f, -12f), area), InterfaceArt.Star, deep);
        var star = InterfaceKit.Image(InterfaceKit.Centred(root, name, position, area), InterfaceArt.Star, color);
        shadow.Node.LocalRotation = Quaternion.Euler(0f, 0f, tilt);
        star.Node.LocalRotation = Quaternion.Euler(0f, 0f, tilt);
    }
}
