namespace Arcade.Game;

/// <summary>
/// The template "Framework/SettingsScreen": the dimmed "Blind" behind a white card titled "COMMUNITY", the
/// music row with its switch, and the studio's three network pages under "FOLLOW US".
/// </summary>
internal static class SettingsContent
{
    public const string TemplatePath = "Framework/SettingsScreen";

    static readonly Vector2 CardSize = new(820f, 1220f);
    static readonly Vector2 ButtonSize = new(640f, 160f);

    public static void Register(ResourceRegistry resources) => resources.Template(TemplatePath, Build);

    static SceneObject Build()
    {
        var root = FrameworkKit.Root("SettingsScreen");
        InterfaceKit.Image(InterfaceKit.Full(root, SettingsScreen.BlindName), null, Palette.Backdrop).RaycastTarget = true;
        // The card takes the taps that miss its buttons, so only the backdrop closes the screen.
        FrameworkKit.Card(root, "COMMUNITY", Vector2.Zero, CardSize, FrameworkKit.Teal, FrameworkKit.TealDeep).RaycastTarget = true;
        var screen = root.AddComponent<SettingsScreen>();
        screen.BackButton = FrameworkKit.Close(root, new Vector2(CardSize.x * 0.5f - 40f, CardSize.y * 0.5f + 30f));
        Music(root, screen);
        FrameworkKit.Line(root, "Follow", "FOLLOW US", 200f, 56f, Palette.Ink);
        screen.FanPageButton = Network(root, "FanPage", 50f, Palette.Purple, Palette.PurpleDeep, FrameworkArt.FanPage, "FAN PAGE");
        screen.InstagramButton = Network(root, "Photos", -140f, Palette.Orange, Palette.OrangeDeep, FrameworkArt.Photos, "PHOTOS");
        screen.TwitterButton = Network(root, "News", -330f, FrameworkKit.Teal, FrameworkKit.TealDeep, FrameworkArt.News, "NEWS");
        FrameworkKit.Line(root, "Footer", "News, events and gifts for our followers!", -490f, 40f, Palette.GreyDeep);
        return root;
    }

    /// <summary>The whole row is the switch; its disc shows the music on or off.</summary>
    static void Music(SceneObject root, SettingsScreen screen)
    {
        var rowImage = InterfaceKit.Image(InterfaceKit.Centred(root, "Music", new Vector2(0f, 390f), new Vector2(700f, 180f)), InterfaceKit.TagSprite, FrameworkKit.Row, true);
        var row = rowImage.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(row, "Icon", new Vector2(-265f, 0f), new Vector2(100f, 100f)), ViewArt.Note, Palette.Ink);
        var label = InterfaceKit.Text(InterfaceKit.Centred(row, "Name", new Vector2(-50f, 2f), new Vector2(300f, 100f)), "MUSIC", 62f, Palette.Ink);
        label.Alignment = TextAnchor.MiddleLeft;
        screen.SoundOn = Resources.Load<Sprite>(FrameworkArt.MusicOn);
        screen.SoundOff = Resources.Load<Sprite>(FrameworkArt.MusicOff);
        screen.SoundImage = InterfaceKit.Image(InterfaceKit.Centred(row, "Switch", new Vector2(250f, 0f), new Vector2(140f, 140f)), FrameworkArt.MusicOn, Palette.White);
        screen.SoundButton = FrameworkKit.Wire(rowImage);
    }

    static Button? Network(SceneObject root, string name, float y, Color color, Color deep, string icon, string text)
        => FrameworkKit.Pill(root, name, new Vector2(0f, y), ButtonSize, color, deep, icon, text).button;
}
