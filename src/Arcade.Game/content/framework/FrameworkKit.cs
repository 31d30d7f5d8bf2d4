namespace Arcade.Game;

/// <summary>
/// The pieces the framework screens share: cards under a ribbon title, pill buttons with an icon whose
/// clicks the screens connect themselves, and the round close button.
/// </summary>
internal static class FrameworkKit
{
    public static readonly Color Teal = Utility.Color(0, 168, 150, 1f);
    public static readonly Color TealDeep = Utility.Color(0, 112, 100, 1f);
    public static readonly Color Row = Utility.Color(238, 240, 248, 1f);
    public static readonly Color Slate = Utility.Color(120, 126, 150, 1f);
    public static readonly Color SlateDeep = Utility.Color(78, 82, 104, 1f);

    /// <summary>A full-size screen root with nothing on it yet.</summary>
    public static SceneObject Root(string name)
    {
        var root = new SceneObject(name, true) { Layer = LayerBase.nUI };
        ContentKit.Stretch(root);
        return root;
    }

    /// <summary>The white card and its ribbon title across the top edge; the card's image is returned.</summary>
    public static Image Card(SceneObject parent, string title, Vector2 position, Vector2 size, Color ribbon, Color deep)
    {
        var card = InterfaceKit.Plate(parent, "Card", InterfaceKit.PanelSprite, position, size, Palette.Panel, Palette.PanelShadow, 22f);
        var top = position + new Vector2(0f, size.y * 0.5f - 10f);
        InterfaceKit.Plate(parent, "Ribbon", InterfaceKit.RibbonSprite, top, new Vector2(Math.Min(size.x - 60f, 760f), 160f), ribbon, deep, 14f);
        InterfaceKit.Label(parent, "Title", title, top + new Vector2(0f, 6f), new Vector2(660f, 140f), 86f, Palette.White, deep);
        return card;
    }

    public static Button Wire(Graphic graphic)
    {
        graphic.RaycastTarget = true;
        var button = graphic.Owner.AddComponent<Button>();
        button.TargetGraphic = graphic;
        return button;
    }

    /// <summary>
    /// A pill with an icon at its left and a bold label; the row component is filled so screens can reach
    /// each part. A label that code fades goes without its shadow copy, which would not fade with it.
    /// </summary>
    public static SettingsButton Pill(SceneObject parent, string name, Vector2 position, Vector2 size, Color color, Color deep, string? icon, string text, bool shadowed = true)
    {
        var plate = InterfaceKit.Plate(parent, name, InterfaceKit.ButtonSprite, position, size, color, deep, 14f);
        var row = plate.Owner.AddComponent<SettingsButton>();
        row.button = Wire(plate);
        float iconSize = size.y * 0.56f;
        float iconX = icon == null ? 0f : -size.x * 0.5f + size.y * 0.62f;
        row.iconImage = InterfaceKit.Image(InterfaceKit.Centred(plate.Owner, "Icon", new Vector2(iconX, 0f), new Vector2(iconSize, iconSize)), null, Palette.White);
        if (icon == null) row.iconImage.Enabled = false;
        float labelX = icon == null ? 0f : size.y * 0.3f;
        var labelSize = new Vector2(size.x - (icon == null ? 80f : size.y * 1.5f), size.y * 0.72f);
        var labelAt = new Vector2(labelX, 3f);
        row.nameText = shadowed
            ? InterfaceKit.Label(plate.Owner, "Label", text, labelAt, labelSize, size.y * 0.42f, Palette.White, deep)
            : InterfaceKit.Text(InterfaceKit.Centred(plate.Owner, "Label", labelAt, labelSize), text, size.y * 0.42f, Palette.White);
        row.Init(text, icon == null ? null : Resources.Load<Sprite>(icon), null, Palette.White, Palette.White);
        return row;
    }

    /// <summary>The red round cross at a card's corner.</summary>
    public static Button Close(SceneObject parent, Vector2 position)
    {
        var disc = RewardViews.Disc(parent, "Close", position, 120f, Palette.Red, Palette.RedDeep);
        InterfaceKit.Image(InterfaceKit.Centred(disc.Owner, "Icon", Vector2.Zero, new Vector2(66f, 66f)), RewardArt.Close, Palette.White);
        return Wire(disc);
    }

    /// <summary>A plain line of text, centred, that code never rewrites.</summary>
    public static void Line(SceneObject parent, string name, string text, float y, float fontSize, Color color)
        => InterfaceKit.Text(InterfaceKit.Centred(parent, name, new Vector2(0f, y), new Vector2(760f, fontSize * 1.4f)), text, fontSize, color);
}
