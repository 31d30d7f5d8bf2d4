namespace Arcade.Game;

/// <summary>
/// Builders of interface pieces laid out against the 1024 × 2048 reference: rectangles, images, bold labels
/// with a drop shadow, and pill buttons with an icon. Decorations never take pointer hits, so only buttons
/// and backdrops stop a tap.
/// </summary>
internal static class InterfaceKit
{
    public const string PanelSprite = "Interface/Panel";
    public const string ButtonSprite = "Interface/Button";
    public const string RibbonSprite = "Interface/Ribbon";
    public const string TagSprite = "Interface/Tag";

    const float ShadowDrop = 8f;

    /// <summary>The rounded sprites at the corner radii the views use, in canvas units.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.Asset(PanelSprite, () => Rounded(InterfaceArt.Panel, 29f, 72f));
        resources.Asset(ButtonSprite, () => Rounded(InterfaceArt.Pill, 48f, 95f));
        resources.Asset(RibbonSprite, () => Rounded(InterfaceArt.Pill, 48f, 85f));
        resources.Asset(TagSprite, () => Rounded(InterfaceArt.Pill, 48f, 55f));
    }

    /// <summary>The nine-slice sprite drawn with its corners at the radius wanted.</summary>
    static Sprite? Rounded(string path, float border, float radius)
    {
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null) return null;
        return new Sprite(path + "@" + radius, sprite.Texture, sprite.Rect, sprite.Pivot, sprite.Border, 100f * border / radius);
    }

    /// <summary>A rectangle of the given size, its centre at the position from the anchor point of the parent.</summary>
    public static SceneObject Rect(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = ContentKit.UiChild(parent, name);
        var rect = (RectTransform)child.Node;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return child;
    }

    public static SceneObject Centred(SceneObject parent, string name, Vector2 position, Vector2 size)
        => Rect(parent, name, new Vector2(0.5f, 0.5f), position, size);

    public static SceneObject Full(SceneObject parent, string name)
    {
        var child = ContentKit.UiChild(parent, name);
        ContentKit.Stretch(child);
        return child;
    }

    public static Image Image(SceneObject target, string? sprite, Color color, bool sliced = false)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = sprite == null ? null : Resources.Load<Sprite>(sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A full-screen dimmed backdrop that also keeps taps from reaching what lies behind the view.</summary>
    public static void Backdrop(SceneObject view)
    {
        var image = Image(Full(view, "Backdrop"), null, Palette.Backdrop);
        image.RaycastTarget = true;
    }

    /// <summary>A sliced shape with a soft darker copy under it, so it stands off the screen.</summary>
    public static Image Plate(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size, Color color, Color shadow, float drop)
    {
        Image(Centred(parent, name + " Shadow", position + new Vector2(0f, -drop), size), sprite, shadow, true);
        return Image(Centred(parent, name, position, size), sprite, color, true);
    }

    /// <summary>A bold label in a box of the given size over a copy in the shadow colour; the returned label is the front one.</summary>
    public static RichLabel Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color, Color shadow)
    {
        var group = Centred(parent, name, position, size);
        var back = Full(group, "Shadow");
        ((RectTransform)back.Node).AnchoredPosition = new Vector2(0f, -ShadowDrop);
        Text(back, text, fontSize, shadow);
        return Text(Full(group, "Text"), text, fontSize, color);
    }

    public static RichLabel Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color color)
        => Label(parent, name, text, position, size, fontSize, color, Palette.Shadow);

    /// <summary>A single bold label with no shadow, for labels that code rewrites.</summary>
    public static RichLabel Text(SceneObject target, string text, float fontSize, Color color)
    {
        var label = target.AddComponent<RichLabel>();
        label.Font = Font.DefaultBold;
        label.Text = text;
        label.FontSize = fontSize;
        label.MaxSize = fontSize;
        label.MinSize = fontSize * 0.5f;
        label.AutoSize = true;
        label.WordWrap = false;
        label.Color = color;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// The pressed look on a button's object: it shrinks a little while held. The button behaviour plays the
    /// click, so the look stays silent.
    /// </summary>
    public static UIButtonAnimation Pressable(SceneObject button)
    {
        var look = button.AddComponent<UIButtonAnimation>();
        look.playSound = false;
        return look;
    }

    /// <summary>A button face with its drop shadow drawn under it, which sinks to a quarter while the button is held.</summary>
    public static UIButtonAnimation Pressable(Image face, Color deep, float drop)
    {
        var shadow = face.Owner.AddComponent<Shadow>();
        shadow.EffectColor = deep;
        shadow.EffectDistance = new Vector2(0f, -drop);
        var look = Pressable(face.Owner);
        look.clickedShadowDist = new Vector2(0f, -drop * 0.25f);
        return look;
    }

    /// <summary>A wide pill button with an icon and a label that sinks onto its shadow while held; its click reaches the button component.</summary>
    public static T PillButton<T>(SceneObject parent, string name, Vector2 position, Color color, Color deep, string icon, string text)
        where T : ButtonBehaviour, new()
    {
        var image = Image(Centred(parent, name, position, new Vector2(620f, 190f)), ButtonSprite, color, true);
        Pressable(image, deep, 16f);
        image.RaycastTarget = true;
        var plate = image.Owner;
        Image(Centred(plate, "Icon", new Vector2(-195f, 0f), new Vector2(112f, 112f)), icon, Palette.White);
        Label(plate, "Label", text, new Vector2(55f, 4f), new Vector2(360f, 150f), 88f, Palette.White, deep);
        var behaviour = plate.AddComponent<T>();
        var button = plate.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistent(behaviour.OnClick);
        return behaviour;
    }
}
