/*
 * Lays out the weapon offer as a template built from code. Register gives the registry Build as a
 * callback, and Build creates the root, adds SocialScreen and then hands it the weapon image and
 * the buttons as each is made. The screen component therefore has to be added before the pieces it
 * refers to.
 */
namespace Arcade.Game;

/// <summary>
/// The template "Framework/SocialScreen": a card titled "FREE WEAPON!" with the offered weapon on a
/// round stage, the invitation, the three network buttons and "NOT NOW".
/// </summary>
internal static class SocialContent
{
    public const string TemplatePath = "Framework/SocialScreen";

    static readonly Vector2 CardSize = new(860f, 1440f);
    static readonly Vector2 ButtonSize = new(640f, 150f);
    static readonly Color Stage = Utility.Color(226, 238, 255, 1f);

    public static void Register(ResourceRegistry resources) => resources.Template(TemplatePath, Build);

    static SceneObject Build()
    {
        var root = FrameworkKit.Root("SocialScreen");
        InterfaceKit.Backdrop(root);
        FrameworkKit.Card(root, "FREE WEAPON!", Vector2.Zero, CardSize, Palette.Gold, Palette.GoldDeep);
        var screen = root.AddComponent<SocialScreen>();
        RewardViews.Disc(root, "Ring", new Vector2(0f, 380f), 470f, Palette.Gold, Palette.GoldDeep);
        InterfaceKit.Image(InterfaceKit.Centred(root, "Stage", new Vector2(0f, 380f), new Vector2(430f, 430f)), InterfaceArt.Circle, Stage);
        // Starts with no sprite: the offered weapon isn't known here, so the screen keeps the
        // image to be given its picture later.
        screen.characterImage = InterfaceKit.Image(InterfaceKit.Centred(root, "Character", new Vector2(0f, 380f), new Vector2(420f, 420f)), null, Palette.White);
        FrameworkKit.Line(root, "Invite", "Follow us on any network", 90f, 54f, Palette.Ink);
        FrameworkKit.Line(root, "Reward", "and this weapon is yours!", 20f, 54f, Palette.Ink);
        // The network buttons step down by 170 and are 150 high, which leaves 20 between them.
        // "NOT NOW" ends at -675, 45 above the card's lower edge at -720, so another row needs a
        // taller card.
        screen.fanPageButton = Network(root, "FanPage", -130f, Palette.Purple, Palette.PurpleDeep, FrameworkArt.FanPage, "FAN PAGE");
        screen.instagramButton = Network(root, "Photos", -300f, Palette.Orange, Palette.OrangeDeep, FrameworkArt.Photos, "PHOTOS");
        screen.twitterButton = Network(root, "News", -470f, FrameworkKit.Teal, FrameworkKit.TealDeep, FrameworkArt.News, "NEWS");
        screen.notNowButton = FrameworkKit.Pill(root, "NotNow", new Vector2(0f, -625f), new Vector2(380f, 100f), FrameworkKit.Slate, FrameworkKit.SlateDeep, null, "NOT NOW").button;
        return root;
    }

    static Button? Network(SceneObject root, string name, float y, Color color, Color deep, string icon, string text)
        => FrameworkKit.Pill(root, name, new Vector2(0f, y), ButtonSize, color, deep, icon, text).button;
}
