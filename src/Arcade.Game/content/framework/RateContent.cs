/*
 * Assembles the rating screen under the canvas it is given and returns the component that drives
 * it. Build makes both panels through Box and Feedback and stores them on RateAppScreen, while
 * Star fills the arrays of the RateAppBox slot by slot. The root and the feedback panel are
 * switched off separately, so activating the root alone brings up just the star box.
 */
namespace Arcade.Game;

/// <summary>
/// The rate-the-app screen on the framework's canvas: the star box titled "RATE US" and, behind it, the
/// feedback question titled "FEEDBACK"; hidden until shown.
/// </summary>
internal static class RateContent
{
    const float StarSize = 140f;
    /// <summary>
    /// The distance between star centres: 152 less the star's 140 leaves 12 between neighbours.
    /// </summary>
    const float StarGap = 152f;
    static readonly Vector2 CardSize = new(860f, 1000f);
    /// <summary>
    /// Shared by the image's first colour and normalColor, so a fresh star already looks like one
    /// that isn't rated.
    /// </summary>
    static readonly Color Unlit = Utility.Color(226, 229, 238, 1f);

    public static RateAppScreen Build(SceneObject canvas)
    {
        var root = InterfaceKit.Full(canvas, "RateAppScreen");
        InterfaceKit.Backdrop(root);
        var screen = root.AddComponent<RateAppScreen>();
        screen.rateAppBox = Box(root);
        screen.sendEmailBox = Feedback(root, screen);
        Utility.Inactive(root);
        return screen;
    }

    static RateAppBox Box(SceneObject root)
    {
        var holder = InterfaceKit.Full(root, "RateAppBox");
        FrameworkKit.Card(holder, "RATE US", Vector2.Zero, CardSize, Palette.Gold, Palette.GoldDeep);
        FrameworkKit.Line(holder, "Question", "Enjoying " + Arcade.Engine.Platform.ProductName + "?", 300f, 60f, Palette.Ink);
        FrameworkKit.Line(holder, "Hint", "Tap a star to rate the game", 225f, 44f, Palette.GreyDeep);
        var box = holder.AddComponent<RateAppBox>();
        // Both arrays must exist before the loop, as Star writes into them by index.
        box.rateStars = new RateStar?[5];
        box.rateStarButtons = new Button?[5];
        for (int i = 0; i < 5; i++) Star(holder, box, i);
        var submit = FrameworkKit.Pill(holder, "Submit", new Vector2(0f, -160f), new Vector2(560f, 170f), Palette.Green, Palette.GreenDeep, InterfaceArt.Next, "SUBMIT", false);
        box.submitButton = submit.button;
        box.submitText = submit.nameText;
        box.notNowButton = FrameworkKit.Pill(holder, "NotNow", new Vector2(0f, -350f), new Vector2(380f, 100f), FrameworkKit.Slate, FrameworkKit.SlateDeep, null, "NOT NOW").button;
        return box;
    }

    /// <summary>A grey star with a dark outline that lights gold; the button sits on the star itself.</summary>
    static void Star(SceneObject holder, RateAppBox box, int index)
    {
        // Index 2 sits in the middle: indices 0 to 4 give x = -304, -152, 0, 152 and 304. With the
        // stars' own width the row spans 748 of the card's 860, so a larger gap or a sixth star
        // soon runs past the edge.
        var at = new Vector2((index - 2) * StarGap, 60f);
        var image = InterfaceKit.Image(InterfaceKit.Centred(holder, "Star " + (index + 1), at, new Vector2(StarSize, StarSize)), InterfaceArt.Star, Unlit);
        var star = image.Owner.AddComponent<RateStar>();
        star.normalColor = Unlit;
        star.rateColor = Palette.Gold;
        var border = InterfaceKit.Full(image.Owner, "Border");
        InterfaceKit.Image(border, FrameworkArt.StarOutline, Palette.GreyDeep);
        star.border = border;
        box.rateStars[index] = star;
        // The star and its button share one index, so a button's place in the array also finds the
        // star it belongs to.
        box.rateStarButtons[index] = FrameworkKit.Wire(image);
    }

    static SceneObject Feedback(SceneObject root, RateAppScreen screen)
    {
        var holder = InterfaceKit.Full(root, "SendEmailBox");
        FrameworkKit.Card(holder, "FEEDBACK", Vector2.Zero, CardSize, Palette.Orange, Palette.OrangeDeep);
        RewardViews.Disc(holder, "Mail Disc", new Vector2(0f, 250f), 200f, Palette.Orange, Palette.OrangeDeep);
        InterfaceKit.Image(InterfaceKit.Centred(holder, "Mail", new Vector2(0f, 250f), new Vector2(120f, 120f)), FrameworkArt.Mail, Palette.White);
        FrameworkKit.Line(holder, "Sorry", "Sorry to hear that!", 80f, 60f, Palette.Ink);
        FrameworkKit.Line(holder, "Ask", "Would you tell us what to improve?", 10f, 44f, Palette.GreyDeep);
        screen.yesButton = FrameworkKit.Pill(holder, "Yes", new Vector2(0f, -170f), new Vector2(560f, 170f), Palette.Green, Palette.GreenDeep, FrameworkArt.Mail, "WRITE US").button;
        screen.noButton = FrameworkKit.Pill(holder, "No", new Vector2(0f, -360f), new Vector2(380f, 100f), FrameworkKit.Slate, FrameworkKit.SlateDeep, null, "NO, THANKS").button;
        // Hidden on its own, apart from the root, so it stays hidden when the screen is shown
        // until something activates it.
        holder.SetActive(false);
        return holder;
    }
}
