/*
 * Turns the weapon catalogue into an atlas of pictures drawn from simple shapes. Atlas reads the
 * kinds through CatalogueKinds and makes one sprite per record, each with a deferred texture. When
 * a texture is needed, Layers picks the shape list for the kind and Paint lays the shapes over
 * each other into a pixel buffer. The shape lists are written in pixels of the 256 by 256 picture,
 * with y rising upwards, and their order decides what covers what.
 */
namespace Arcade.Game;

/// <summary>
/// The atlas the sprite atlas manager serves: one picture per record of the weapon catalogue, named by the
/// record's place in the catalogue with two digits ("00", "01", …), drawn in code for its kind of weapon.
/// Each picture is painted the first time it shows.
/// </summary>
internal static class WeaponPreviews
{
    public const string AtlasPath = "Atlases/Previews";

    /// <summary>
    /// The side of each picture in pixels; the coordinates in the shape lists are absolute, so
    /// changing this alone would crop or misplace the drawings instead of scaling them.
    /// </summary>
    const int Size = 256;
    static readonly Color Metal = Utility.Color(72, 78, 96, 1f);
    static readonly Color MetalLight = Utility.Color(150, 158, 178, 1f);
    static readonly Color Dark = Utility.Color(36, 38, 50, 1f);
    static readonly Color Wood = Utility.Color(168, 106, 58, 1f);
    static readonly Color WoodDark = Utility.Color(118, 70, 38, 1f);
    static readonly Color Lens = Utility.Color(90, 176, 240, 0.9f);
    static readonly Color Glare = Utility.Color(255, 255, 255, 0.55f);

    public static void Register(ResourceRegistry resources) => resources.Asset(AtlasPath, Atlas);

    static SpriteAtlas Atlas()
    {
        var kinds = CatalogueKinds();
        var sprites = new Sprite[kinds.Count];
        for (int i = 0; i < kinds.Count; i++)
        {
            // The copy matters: the painting runs after the loop, and a lambda reading kinds[i]
            // would see the final i, which is past the end of the list.
            var kind = kinds[i];
            // Two digits are a minimum: record 7 is named "07" and record 100 is "100". The shape
            // list is also chosen inside the lambda, so nothing is built for a picture that is
            // never shown.
            sprites[i] = Sprite.Create(i.ToString("00", System.Globalization.CultureInfo.InvariantCulture), Texture2D.Deferred(Size, Size, () => Paint(Layers(kind))));
        }
        return new SpriteAtlas("Previews", sprites);
    }

    /// <summary>The family of each catalogue record in file order; a scope whatever its family, as its type says.</summary>
    static List<AssetCategory> CatalogueKinds()
    {
        var kinds = new List<AssetCategory>();
        var text = Resources.LoadText(RivalContent.CatalogPath);
        var document = Xml.LoadXml(text == null ? null : text.Text);
        // Without a readable catalogue the list stays empty, and the atlas is made with no sprites
        // instead of failing.
        if (document == null) return kinds;
        var nodes = document.SelectNodes("Assets/asset");
        if (nodes == null) return kinds;
        foreach (System.Xml.XmlNode node in nodes)
        {
            bool scope = string.Equals(Xml.GetAttribute(node, "type"), nameof(AssetType.SCOPE), StringComparison.OrdinalIgnoreCase);
            // One entry is added for each node, even when its category can't be read, because the
            // position becomes the sprite's name; skipping a record would shift the pictures of
            // those after it. NOTHING serves here as the mark for a scope.
            kinds.Add(scope ? AssetCategory.NOTHING : Category(Xml.GetText(node, "category")));
        }
        return kinds;
    }

    /// <summary>
    /// Ignores case, and a missing or unknown name becomes SNIPER. Enum.TryParse also accepts
    /// numbers, so a number with no matching member gets through, and Layers then draws it as a
    /// sniper rifle too.
    /// </summary>
    static AssetCategory Category(string? text)
        => Enum.TryParse<AssetCategory>(text, true, out var category) ? category : AssetCategory.SNIPER;

    /// <summary>
    /// NOTHING is drawn as a scope, so a record whose category text is itself "NOTHING" gets that
    /// picture as well.
    /// </summary>
    static (Func<float, float, bool> shape, Color color)[] Layers(AssetCategory kind) => kind switch
    {
        AssetCategory.NOTHING => Scope(),
        AssetCategory.PISTOL => Pistol(),
        AssetCategory.SHOTGUN => Shotgun(),
        AssetCategory.RIFLE => Rifle(),
        _ => Sniper(),
    };

    static byte[] Paint((Func<float, float, bool> shape, Color color)[] layers)
    {
        // Four bytes per pixel, 262,144 in all, starting at zero. Layers go on in list order, so a
        // later shape covers an earlier one.
        var pixels = new byte[Size * Size * 4];
        foreach (var (shape, color) in layers) ViewArt.Over(pixels, new ShapeMask(Size, Size).Add(shape).ToPixels(), color);
        return pixels;
    }

    static Func<float, float, bool> Box(float x0, float y0, float x1, float y1, float radius = 2f) => Shapes.RoundedRect(x0, y0, x1, y1, radius);

    /// <summary>
    /// Takes x and y in turn, so 12 numbers make 6 points; an odd last number would be dropped by
    /// the integer division.
    /// </summary>
    static Func<float, float, bool> Poly(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return Shapes.Polygon(points);
    }

    /// <summary>The lower half of a ring under the body.</summary>
    static Func<float, float, bool> Guard(float x, float y, float inner, float outer) => Shapes.Arc(x, y, inner, outer, 0f, 180f);

    /// <summary>
    /// The stock comes first and its dark end plate, x 12 to 22, goes over it. The lens must follow
    /// the dark block around it, or that block would hide it.
    /// </summary>
    static (Func<float, float, bool>, Color)[] Sniper() => new (Func<float, float, bool>, Color)[]
    {
        (Poly(12f, 98f, 12f, 146f, 30f, 150f, 86f, 132f, 86f, 112f, 40f, 104f), Wood),
        (Poly(12f, 98f, 12f, 146f, 22f, 148f, 22f, 100f), WoodDark),
        (Poly(98f, 114f, 118f, 114f, 108f, 80f, 90f, 82f), WoodDark),
        (Guard(126f, 110f, 7f, 12f), Dark),
        (Box(80f, 110f, 170f, 140f, 6f), Metal),
        (Box(166f, 122f, 240f, 132f), Metal),
        (Box(232f, 118f, 248f, 136f, 3f), Dark),
        (Box(172f, 128f, 232f, 130f, 1f), MetalLight),
        (Box(108f, 138f, 116f, 150f, 1f), Dark),
        (Box(150f, 138f, 158f, 150f, 1f), Dark),
        (Box(96f, 146f, 170f, 166f, 9f), Dark),
        (Box(164f, 143f, 178f, 169f, 4f), Dark),
        (Box(168f, 147f, 176f, 165f, 3f), Lens),
        (Box(104f, 160f, 160f, 163f, 1f), MetalLight),
    };

    /// <summary>
    /// The grip and magazine reach up to y = 114 and the body starts at 112, so the body, drawn
    /// later, covers their tops and leaves no gap.
    /// </summary>
    static (Func<float, float, bool>, Color)[] Rifle() => new (Func<float, float, bool>, Color)[]
    {
        (Poly(16f, 104f, 16f, 150f, 34f, 152f, 78f, 138f, 78f, 116f, 34f, 108f), Dark),
        (Poly(116f, 114f, 140f, 114f, 150f, 66f, 128f, 58f), Dark),
        (Poly(88f, 114f, 106f, 114f, 98f, 78f, 80f, 82f), Dark),
        (Guard(114f, 110f, 6f, 11f), Dark),
        (Box(74f, 112f, 170f, 146f, 8f), Metal),
        (Box(90f, 146f, 150f, 156f, 2f), Dark),
        (Box(160f, 116f, 208f, 142f, 6f), Dark),
        (Box(206f, 124f, 240f, 134f), Metal),
        (Box(220f, 134f, 228f, 150f, 1f), Dark),
        (Box(84f, 128f, 150f, 134f, 2f), Palette.Orange),
        (Box(170f, 136f, 200f, 138f, 1f), MetalLight),
    };

    /// <summary>
    /// The slide begins at y = 138, overlapping the frame that ends at 142. The three narrow bars,
    /// 12 apart, must come after the slide to be seen on it.
    /// </summary>
    static (Func<float, float, bool>, Color)[] Pistol() => new (Func<float, float, bool>, Color)[]
    {
        (Poly(62f, 130f, 110f, 130f, 98f, 48f, 50f, 54f), WoodDark),
        (Poly(66f, 124f, 100f, 124f, 92f, 62f, 60f, 66f), Wood),
        (Guard(128f, 124f, 10f, 16f), Dark),
        (Box(56f, 122f, 198f, 142f, 6f), Dark),
        (Box(48f, 138f, 208f, 178f, 8f), MetalLight),
        (Box(200f, 146f, 216f, 170f, 3f), Metal),
        (Box(68f, 146f, 73f, 170f, 2f), Metal),
        (Box(80f, 146f, 85f, 170f, 2f), Metal),
        (Box(92f, 146f, 97f, 170f, 2f), Metal),
        (Shapes.Circle(52f, 176f, 9f), Dark),
        (Box(120f, 170f, 196f, 174f, 2f), Glare),
    };

    /// <summary>
    /// The two barrels leave a seam between y = 125 and 126; the dark strip from 124 to 127 is
    /// drawn after them to cover it.
    /// </summary>
    static (Func<float, float, bool>, Color)[] Shotgun() => new (Func<float, float, bool>, Color)[]
    {
        (Poly(12f, 92f, 12f, 140f, 32f, 146f, 96f, 130f, 96f, 112f, 44f, 100f), Wood),
        (Poly(12f, 92f, 12f, 140f, 22f, 142f, 22f, 94f), WoodDark),
        (Guard(112f, 108f, 7f, 12f), Dark),
        (Box(92f, 108f, 138f, 140f, 6f), Metal),
        (Box(132f, 126f, 244f, 139f, 4f), Metal),
        (Box(132f, 112f, 244f, 125f, 4f), Metal),
        (Box(136f, 124f, 240f, 127f, 1f), Dark),
        (Box(236f, 110f, 248f, 141f, 3f), Dark),
        (Box(146f, 98f, 200f, 116f, 7f), Wood),
        (Box(140f, 134f, 232f, 136f, 1f), MetalLight),
        (Box(100f, 126f, 130f, 130f, 2f), Palette.Gold),
    };

    /// <summary>
    /// The lens circle goes over a larger dark one, leaving a rim 22 wide. The cross bars run from
    /// 20 to 84 from the centre at 128, so they stay inside the lens radius of 90 and leave the
    /// middle open for the red dot.
    /// </summary>
    static (Func<float, float, bool>, Color)[] Scope() => new (Func<float, float, bool>, Color)[]
    {
        (Shapes.Circle(128f, 128f, 112f), Dark),
        (Shapes.Circle(128f, 128f, 90f), Lens),
        (Box(44f, 126f, 108f, 130f, 1f), Dark),
        (Box(148f, 126f, 212f, 130f, 1f), Dark),
        (Box(126f, 44f, 130f, 108f, 1f), Dark),
        (Box(126f, 148f, 130f, 212f, 1f), Dark),
        (Shapes.Arc(128f, 128f, 40f, 44f, 400f, 400f), Palette.Red),
        (Shapes.Circle(128f, 128f, 7f), Palette.Red),
        (Shapes.Circle(92f, 166f, 18f), Glare),
        (Shapes.Arc(128f, 128f, 100f, 106f, 200f, 340f), MetalLight),
    };
}
