namespace Arcade.Game;

/// <summary>
/// The reward view templates ("OfflineReward", "WeeklyReward", "RouletteReward", "ChestReward") and the
/// pieces they share with the result views' look: a dimmed backdrop, a white card under a ribbon title.
/// </summary>
internal static class RewardViews
{
    public static void Register(ResourceRegistry resources)
    {
        RewardArt.Register(resources);
        resources.Template(OfflineReward.TemplatePath, OfflineView.Build);
        resources.Template(WeeklyReward.TemplatePath, WeeklyView.Build);
        resources.Template(RouletteReward.TemplatePath, RouletteView.Build, warm: true);
        resources.Template(ViewChestReward.TemplatePath, ChestView.Build, warm: true);
    }

    /// <summary>A full-canvas view root with its dimmed backdrop.</summary>
    public static SceneObject View(string name)
    {
        var root = new SceneObject(name, true) { Layer = LayerBase.nUI };
        ContentKit.Stretch(root);
        InterfaceKit.Backdrop(root);
        return root;
    }

    /// <summary>The white card, centred at the position, with the ribbon title across its top edge.</summary>
    public static void Card(SceneObject root, string title, Vector2 position, Vector2 size, Color ribbon, Color deep)
    {
        InterfaceKit.Plate(root, "Card", InterfaceKit.PanelSprite, position, size, Palette.Panel, Palette.PanelShadow, 22f);
        var top = position + new Vector2(0f, size.y * 0.5f);
        InterfaceKit.Plate(root, "Ribbon", InterfaceKit.RibbonSprite, top, new Vector2(Math.Min(size.x - 80f, 780f), 170f), ribbon, deep, 14f);
        InterfaceKit.Label(root, "Title", title, top + new Vector2(0f, 6f), new Vector2(700f, 150f), 92f, Palette.White, deep);
    }

    /// <summary>A coin icon with an amount beside it, the pair centred on the position.</summary>
    public static RichLabel CoinAmount(SceneObject parent, string name, string text, Vector2 position, float height, Color ink)
    {
        var group = InterfaceKit.Centred(parent, name, position, new Vector2(height * 4f, height));
        InterfaceKit.Image(InterfaceKit.Centred(group, "Coin Shadow", new Vector2(-height * 1.1f, -6f), new Vector2(height, height)), RewardArt.Coin, Palette.GoldDeep);
        InterfaceKit.Image(InterfaceKit.Centred(group, "Coin", new Vector2(-height * 1.1f, 0f), new Vector2(height, height)), RewardArt.Coin, Palette.Gold);
        // No shadow copy: code rewrites the amount, and a copy would keep showing the first one behind it.
        return InterfaceKit.Text(InterfaceKit.Centred(group, "Amount", new Vector2(height * 0.55f, 2f), new Vector2(height * 2.4f, height)), text, height * 0.8f, ink);
    }

    /// <summary>A round button face whose darker drop sinks under it while held; it takes the pointer.</summary>
    public static Image PressDisc(SceneObject parent, string name, Vector2 position, float size, Color color, Color deep)
    {
        var face = InterfaceKit.Image(InterfaceKit.Centred(parent, name, position, new Vector2(size, size)), InterfaceArt.Circle, color);
        InterfaceKit.Pressable(face, deep, size * 0.07f);
        face.RaycastTarget = true;
        return face;
    }

    /// <summary>A round plate over its darker copy, dropped a little.</summary>
    public static Image Disc(SceneObject parent, string name, Vector2 position, float size, Color color, Color deep)
    {
        var area = new Vector2(size, size);
        InterfaceKit.Image(InterfaceKit.Centred(parent, name + " Shadow", position + new Vector2(0f, -size * 0.07f), area), InterfaceArt.Circle, deep);
        return InterfaceKit.Image(InterfaceKit.Centred(parent, name, position, area), InterfaceArt.Circle, color);
    }

    /// <summary>
    /// A wide pill button whose behaviour sits on a group holding the plate and its shadow, so switching the
    /// behaviour's object off hides the whole button.
    /// </summary>
    public static T Pill<T>(SceneObject parent, string name, Vector2 position, Color color, Color deep, string icon, string text)
        where T : ButtonBehaviour, new()
    {
        var group = InterfaceKit.Centred(parent, name, position, new Vector2(620f, 210f));
        var image = InterfaceKit.Image(InterfaceKit.Centred(group, "Plate", Vector2.Zero, new Vector2(620f, 190f)), InterfaceKit.ButtonSprite, color, true);
        InterfaceKit.Pressable(image, deep, 16f);
        image.RaycastTarget = true;
        var plate = image.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(plate, "Icon", new Vector2(-195f, 0f), new Vector2(112f, 112f)), icon, Palette.White);
        InterfaceKit.Label(plate, "Label", text, new Vector2(55f, 4f), new Vector2(360f, 150f), 88f, Palette.White, deep);
        var behaviour = group.AddComponent<T>();
        var button = plate.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistent(behaviour.OnClick);
        return behaviour;
    }

    /// <summary>A round close button at the card's top-right corner.</summary>
    public static void CloseButton(SceneObject root, Vector2 position)
    {
        var image = PressDisc(root, "Close", position, 120f, Palette.Red, Palette.RedDeep);
        var plate = image.Owner;
        InterfaceKit.Image(InterfaceKit.Centred(plate, "Icon", Vector2.Zero, new Vector2(70f, 70f)), RewardArt.Close, Palette.White);
        var behaviour = plate.AddComponent<ButtonClose>();
        var button = plate.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistent(behaviour.OnClick);
    }
}
