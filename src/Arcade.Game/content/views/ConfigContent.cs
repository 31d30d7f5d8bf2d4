/*
 * Builds the settings view as a tree of scene objects in code and registers the builder under the
 * view's template path. Config lays out the card from the top down in offsets from the centre,
 * then leaves each row and button to a helper. Every helper ends in Wire, which joins three
 * things: the object that takes the press, the behaviour that acts on it and the graphic that
 * shows it. The only state shared here is the sizes and the row colour, so moving one element
 * means checking its neighbours' offsets by hand.
 */
namespace Arcade.Game;

/// <summary>
/// The template "Config": a card with the "SETTINGS" ribbon, three switch rows (sound, music, vibration)
/// each with its icon, name and a green ON / grey OFF toggle, the button that opens the framework's music
/// and community screen, the privacy button and a close cross.
/// </summary>
internal static class ConfigContent
{
    static readonly Vector2 CardSize = new(820f, 1240f);
    static readonly Vector2 RowSize = new(700f, 170f);
    static readonly Vector2 ToggleSize = new(190f, 96f);
    static readonly Color Row = Utility.Color(238, 240, 248, 1f);

    public static void Register(ResourceRegistry resources) => resources.Template(ViewConfig.TemplatePath, Config, warm: true);

    static SceneObject Config()
    {
        var root = new SceneObject("Config", true) { Layer = LayerBase.nUI };
        ContentKit.Stretch(root);
        InterfaceKit.Backdrop(root);
        InterfaceKit.Plate(root, "Card", InterfaceKit.PanelSprite, Vector2.Zero, CardSize, Palette.Panel, Palette.PanelShadow, 22f);
        // Half the card's height less 20, so (0, 600): the ribbon straddles the card's top edge at
        // 620, and the title and close cross are placed from the same point.
        var top = new Vector2(0f, CardSize.y * 0.5f - 20f);
        InterfaceKit.Plate(root, "Ribbon", InterfaceKit.RibbonSprite, top, new Vector2(700f, 160f), Palette.Purple, Palette.PurpleDeep, 14f);
        InterfaceKit.Label(root, "Title", "SETTINGS", top + new Vector2(0f, 6f), new Vector2(600f, 140f), 92f, Palette.White, Palette.PurpleDeep);
        // Row centres step down by 190 against a row height of 170, which leaves gaps of 20; a
        // fourth row would run into the community button at -240.
        Switch<ConfigOption>(root, OptionKeys.keySound, "SOUND", ViewArt.Speaker, 340f);
        Switch<ConfigBgsound>(root, OptionKeys.keyBgsound, "MUSIC", ViewArt.Note, 150f);
        Switch<ConfigVibrate>(root, OptionKeys.keyVibration, "VIBRATION", ViewArt.Phone, -40f);
        Community(root);
        Privacy(root);
        // Comes to (370, 640), over the card's top right corner at (410, 620).
        Close(root, top + new Vector2(CardSize.x * 0.5f - 40f, 40f));
        root.AddComponent<ViewConfig>();
        return root;
    }

    /// <summary>A row whose toggle stores 1 under the key when the feature is off; the green mark shows while it is on.</summary>
    static void Switch<T>(SceneObject root, string key, string name, string icon, float y) where T : ConfigOption, new()
    {
        var row = InterfaceKit.Centred(root, name, new Vector2(0f, y), RowSize);
        InterfaceKit.Image(row, InterfaceKit.TagSprite, Row, true);
        InterfaceKit.Image(InterfaceKit.Centred(row, "Icon", new Vector2(-270f, 0f), new Vector2(100f, 100f)), icon, Palette.Ink);
        // The text box runs from -190 to 110, between the icon's right edge at -220 and the
        // toggle's left edge at 125; a longer name has only that width.
        var label = InterfaceKit.Text(InterfaceKit.Centred(row, "Name", new Vector2(-40f, 2f), new Vector2(300f, 100f)), name, 60f, Palette.Ink);
        label.Alignment = TextAnchor.MiddleLeft;
        var toggle = InterfaceKit.Centred(row, "Toggle", new Vector2(220f, 0f), ToggleSize);
        var off = InterfaceKit.Image(toggle, InterfaceKit.TagSprite, Palette.GreyDeep, true);
        // The grey plate takes the touch in both states, as only the green part is handed to the
        // option to show or hide.
        off.RaycastTarget = true;
        InterfaceKit.Text(InterfaceKit.Centred(toggle, "Off", new Vector2(36f, 2f), new Vector2(96f, 70f)), "OFF", 42f, Palette.White);
        InterfaceKit.Image(InterfaceKit.Centred(toggle, "Knob Off", new Vector2(-52f, 0f), new Vector2(72f, 72f)), InterfaceArt.Circle, Palette.White);
        // Added after the grey plate, text and knob and stretched over the toggle, so it covers
        // them while shown. Its knob sits at 52 and the grey one at -52, which makes the knob seem
        // to slide across.
        var on = InterfaceKit.Full(toggle, "On");
        InterfaceKit.Image(on, InterfaceKit.TagSprite, Palette.Green, true);
        InterfaceKit.Text(InterfaceKit.Centred(on, "Label", new Vector2(-36f, 2f), new Vector2(96f, 70f)), "ON", 42f, Palette.White);
        InterfaceKit.Image(InterfaceKit.Centred(on, "Knob", new Vector2(52f, 0f), new Vector2(72f, 72f)), InterfaceArt.Circle, Palette.White);
        // T picks the behaviour for the row, while the key and the inverted sense are set the same
        // way for all three.
        var option = toggle.AddComponent<T>();
        option.id = key;
        option.inverse = true;
        option.m_on = on;
        Wire(toggle, option, off);
    }

    static void Community(SceneObject root)
    {
        var image = InterfaceKit.Plate(root, "Community", InterfaceKit.ButtonSprite, new Vector2(0f, -240f), new Vector2(640f, 140f), Palette.Orange, Palette.OrangeDeep, 12f);
        image.RaycastTarget = true;
        // The behaviour and button go on the object that owns the plate's graphic, so the touch
        // area is the plate itself.
        var plate = image.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(plate, "Icon", new Vector2(-240f, 0f), new Vector2(90f, 90f)), FrameworkArt.Community, Palette.White);
        InterfaceKit.Label(plate, "Label", "MUSIC & COMMUNITY", new Vector2(40f, 4f), new Vector2(480f, 110f), 52f, Palette.White, Palette.OrangeDeep);
        Wire(plate, plate.AddComponent<ButtonSettingsScreen>(), image);
    }

    static void Privacy(SceneObject root)
    {
        var image = InterfaceKit.Plate(root, "Privacy", InterfaceKit.ButtonSprite, new Vector2(0f, -430f), new Vector2(560f, 140f), Palette.Purple, Palette.PurpleDeep, 12f);
        image.RaycastTarget = true;
        var plate = image.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(plate, "Icon", new Vector2(-200f, 0f), new Vector2(84f, 84f)), ViewArt.Shield, Palette.White);
        InterfaceKit.Label(plate, "Label", "PRIVACY POLICY", new Vector2(40f, 4f), new Vector2(400f, 110f), 56f, Palette.White, Palette.PurpleDeep);
        Wire(plate, plate.AddComponent<ButtonSetting>(), image);
    }

    static void Close(SceneObject root, Vector2 at)
    {
        var image = InterfaceKit.Plate(root, "Close", InterfaceArt.Circle, at, new Vector2(120f, 120f), Palette.Red, Palette.RedDeep, 8f);
        image.RaycastTarget = true;
        var plate = image.Owner;
        InterfaceKit.Label(plate, "Cross", "X", new Vector2(0f, 4f), new Vector2(100f, 100f), 72f, Palette.White, Palette.RedDeep);
        Wire(plate, plate.AddComponent<ButtonClose>(), image);
    }

    /// <summary>
    /// The behaviour must already be on its object, since its own OnClick is what the new button
    /// calls.
    /// </summary>
    static void Wire(SceneObject target, ButtonBehaviour behaviour, Graphic graphic)
    {
        var button = target.AddComponent<Button>();
        button.TargetGraphic = graphic;
        button.OnClick.AddPersistent(behaviour.OnClick);
    }
}
