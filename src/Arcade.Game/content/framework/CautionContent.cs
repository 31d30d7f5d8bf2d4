/*
 * Builds the framework canvas's two notices and returns each one's CautionScreen for the canvas
 * owner to keep. Both start from Card, which lays down backdrop, card and ribbon; the texts and
 * answer buttons are then put on the same root, and the root is made inactive last. The general
 * notice hands its text fields and no button to the screen component, while the internet notice
 * has fixed wording.
 */
namespace Arcade.Game;

/// <summary>The notices of the framework's canvas: a white card under an orange ribbon, hidden until shown.</summary>
internal static class CautionContent
{
    /// <summary>
    /// With the centre at y 40 and a height of 720, the card runs from y -320 to 400. Only the
    /// ribbon and its heading are derived from these two values; texts and buttons have fixed
    /// positions and must be moved by hand if the card changes.
    /// </summary>
    static readonly Vector2 CardAt = new(0f, 40f);
    static readonly Vector2 CardSize = new(860f, 720f);

    /// <summary>Head on the ribbon, body on the card, ok, and a no button under it when asked for.</summary>
    public static CautionScreen Caution(SceneObject canvas)
    {
        var root = Card(canvas, "CautionScreen");
        var screen = root.AddComponent<CautionScreen>();
        // Head and body start empty and are kept on the screen component, so their wording can be
        // set when the notice is used.
        screen.head = InterfaceKit.Text(InterfaceKit.Centred(root, "Head", Ribbon(), new Vector2(700f, 150f)), "", 78f, Palette.White);
        screen.body = InterfaceKit.Text(InterfaceKit.Centred(root, "Body", new Vector2(0f, 180f), new Vector2(760f, 120f)), "", 50f, Palette.Ink);
        Answer(root, "Ok", new Vector2(0f, 10f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "OK", false);
        screen.noButton = Answer(root, "No", new Vector2(0f, -200f), Palette.Red, Palette.RedDeep, RewardArt.Close, "NO", true);
        Utility.Inactive(root);
        return screen;
    }

    /// <summary>The no-internet notice carries its own message; only ok closes it.</summary>
    public static CautionScreen InternetCaution(SceneObject canvas)
    {
        var root = Card(canvas, "InternetCautionScreen");
        // Unlike in Caution, head, body and noButton are not assigned here, so code that handles
        // both notices cannot count on them.
        var screen = root.AddComponent<CautionScreen>();
        InterfaceKit.Label(root, "Title", "NO INTERNET", Ribbon(), new Vector2(700f, 150f), 84f, Palette.White, Palette.OrangeDeep);
        RewardViews.Disc(root, "Signal Disc", new Vector2(0f, 196f), 170f, Palette.Orange, Palette.OrangeDeep);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Signal", new Vector2(0f, 200f), new Vector2(110f, 110f)), FrameworkArt.NoSignal, Palette.White);
        InterfaceKit.Text(InterfaceKit.Centred(root, "Message", new Vector2(0f, 46f), new Vector2(800f, 70f)), "Please check your connection", 48f, Palette.Ink);
        InterfaceKit.Text(InterfaceKit.Centred(root, "Retry", new Vector2(0f, -14f), new Vector2(800f, 70f)), "and try again.", 48f, Palette.Ink);
        Answer(root, "Ok", new Vector2(0f, -180f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "OK", false);
        Utility.Inactive(root);
        return screen;
    }

    /// <summary>
    /// Gives y 40 + 360 + 6 = 406, a little above the ribbon plate's own centre at 400.
    /// </summary>
    static Vector2 Ribbon() => CardAt + new Vector2(0f, CardSize.y * 0.5f + 6f);

    static SceneObject Card(SceneObject canvas, string name)
    {
        var root = InterfaceKit.Full(canvas, name);
        InterfaceKit.Backdrop(root);
        InterfaceKit.Plate(root, "Card", InterfaceKit.PanelSprite, CardAt, CardSize, Palette.Panel, Palette.PanelShadow, 22f);
        var top = CardAt + new Vector2(0f, CardSize.y * 0.5f);
        InterfaceKit.Plate(root, "Ribbon", InterfaceKit.RibbonSprite, top, new Vector2(780f, 170f), Palette.Orange, Palette.OrangeDeep, 14f);
        return root;
    }

    static SceneObject Answer(SceneObject root, string name, Vector2 position, Color color, Color deep, string icon, string text, bool no)
    {
        var button = RewardViews.Pill<ButtonCaution>(root, name, position, color, deep, icon, text);
        // Both answers share one button type; this flag is what tells no from ok.
        button.no = no;
        return button.Owner;
    }
}
