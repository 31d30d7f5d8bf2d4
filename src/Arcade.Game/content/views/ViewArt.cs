/*
 * Binds each sprite path to a factory, so registering draws nothing by itself. The factories build
 * shape masks on one square grid by adding and cutting shapes. Icon masks become sprites directly,
 * while the coin goes through a deferred texture whose pixels are composited layer by layer with
 * Over and Blend.
 */
namespace Arcade.Game;

/// <summary>
/// The reward and settings sprites, drawn in code: the gold coin (in its own colours, so one image shows a
/// whole coin), and white icons that images tint: the gear, the roulette pin, the switch icons.
/// </summary>
internal static class ViewArt
{
    public const string Coin = "Sprites/Coin";
    public const string Gear = "Sprites/Gear";
    public const string Pin = "Sprites/Pin";
    public const string Speaker = "Sprites/Speaker";
    public const string Note = "Sprites/Note";
    public const string Phone = "Sprites/Phone";
    public const string Shield = "Sprites/Shield";
    public const string Check = "Sprites/Check";

    /// <summary>
    /// The shape coordinates are literals laid out for a 128 grid, so changing Size does not
    /// rescale them; Mid must stay half of Size.
    /// </summary>
    const int Size = 128;
    const float Mid = 64f;

    public static void Register(ResourceRegistry r)
    {
        r.Asset(Coin, () => Sprite.Create("Coin", CoinTexture()));
        r.Asset(Gear, () => GearMask().ToSprite("Gear"));
        // The hole is cut last because both the triangle and the disc cover it.
        r.Asset(Pin, () => Mask().Add(Shapes.Polygon(new Vector2(34f, 92f), new Vector2(94f, 92f), new Vector2(64f, 4f))).Add(Shapes.Circle(Mid, 92f, 32f)).Cut(Shapes.Circle(Mid, 94f, 11f)).ToSprite("Pin"));
        r.Asset(Speaker, () => SpeakerMask().ToSprite("Speaker"));
        r.Asset(Note, () => NoteMask().ToSprite("Note"));
        r.Asset(Phone, () => PhoneMask().ToSprite("Phone"));
        r.Asset(Shield, () => ShieldMask().ToSprite("Shield"));
        r.Asset(Check, () => Mask().Add(Shapes.Polygon(new Vector2(14f, 66f), new Vector2(34f, 86f), new Vector2(52f, 62f),
            new Vector2(100f, 112f), new Vector2(118f, 92f), new Vector2(52f, 22f))).ToSprite("Check"));
    }

    static ShapeMask Mask() => new(Size, Size);

    /// <summary>A rim, a face, an inner ring and a star, each painted in its colour over the one before.</summary>
    static Texture2D CoinTexture() => Texture2D.Deferred(Size, Size, CoinPixels);

    static byte[] CoinPixels()
    {
        // Order matters, since later entries cover earlier ones. The face sits 4 above the rim's
        // centre: the rim spans 2 to 126 and the face 14 to 122, leaving 12 of rim on one side and
        // 4 on the other.
        var layers = new (ShapeMask mask, Color color)[]
        {
            (Mask().Add(Shapes.Circle(Mid, Mid, 62f)), Palette.GoldDeep),
            (Mask().Add(Shapes.Circle(Mid, 68f, 54f)), Utility.Color(255, 206, 48, 1f)),
            (Mask().Add(Shapes.Arc(Mid, 68f, 40f, 46f, 400f, 400f)), Utility.Color(236, 150, 10, 1f)),
            (Mask().Add(Shapes.Star(Mid, 66f, 28f, 12f)), Utility.Color(236, 150, 10, 1f)),
            (Mask().Add(Shapes.Arc(Mid, 68f, 48f, 52f, 10f, 360f)).Cut(Shapes.Circle(Mid, 68f, 48f)), Utility.Color(255, 244, 190, 0.9f)),
        };
        var pixels = new byte[Size * Size * 4];
        foreach (var (mask, color) in layers) Over(pixels, mask.ToPixels(), color);
        return pixels;
    }

    /// <summary>Paints a colour through a mask's alpha over what is there (straight alpha).</summary>
    internal static void Over(byte[] pixels, byte[] mask, Color color)
    {
        // Four bytes per pixel with alpha last; the mask must be at least as long as the pixels,
        // and only its alpha is read.
        for (int i = 0; i < pixels.Length; i += 4)
        {
            float a = mask[i + 3] / 255f * color.a;
            // Skipping uncovered pixels also keeps outA above zero, which Blend divides by.
            if (a <= 0f) continue;
            float below = pixels[i + 3] / 255f;
            float outA = a + below * (1f - a);
            pixels[i] = Blend(color.r, pixels[i], a, below, outA);
            pixels[i + 1] = Blend(color.g, pixels[i + 1], a, below, outA);
            pixels[i + 2] = Blend(color.b, pixels[i + 2], a, below, outA);
            pixels[i + 3] = (byte)MathF.Round(outA * 255f);
        }
    }

    /// <summary>
    /// Dividing by outA keeps colours straight: over an empty pixel outA equals a, so the top
    /// colour stays at full strength. At a 0.5, top 1 over opaque 0 gives 0.5, stored as 128.
    /// </summary>
    static byte Blend(float top, byte bottom, float a, float below, float outA)
        => (byte)MathF.Round(Mathf.Clamp01((top * a + bottom / 255f * below * (1f - a)) / outA) * 255f);

    static ShapeMask GearMask()
    {
        var mask = Mask().Add(Shapes.Circle(Mid, Mid, 42f));
        // Eight teeth at 45 degree steps close the circle. They start 30 from the centre, inside
        // the 42 disc, so no gap shows, and outside the 18 hole.
        for (int i = 0; i < 8; i++) mask.Add(Tooth(i * 45f));
        return mask.Cut(Shapes.Circle(Mid, Mid, 18f));
    }

    /// <summary>
    /// Builds a tapering tooth, 26 wide at the root and 20 at the tip. At 90 degrees its corners
    /// are about (77, 94), (74, 124), (54, 124) and (51, 94).
    /// </summary>
    static Func<float, float, bool> Tooth(float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var across = new Vector2(-along.y, along.x);
        var centre = new Vector2(Mid, Mid);
        return Shapes.Polygon(centre + along * 30f - across * 13f, centre + along * 60f - across * 10f,
            centre + along * 60f + across * 10f, centre + along * 30f + across * 13f);
    }

    static ShapeMask SpeakerMask() => Mask()
        .Add(Shapes.Polygon(new Vector2(12f, 46f), new Vector2(12f, 82f), new Vector2(36f, 82f), new Vector2(66f, 110f), new Vector2(66f, 18f), new Vector2(36f, 46f)))
        .Add(Shapes.Arc(62f, Mid, 20f, 30f, 50f, 310f))
        .Add(Shapes.Arc(62f, Mid, 40f, 50f, 50f, 310f));

    /// <summary>
    /// Each stem's outer edge meets its head's rim, 40 + 20 = 60 and 98 + 20 = 118, so move them
    /// together.
    /// </summary>
    static ShapeMask NoteMask() => Mask()
        .Add(Shapes.Circle(40f, 30f, 20f)).Add(Shapes.Circle(98f, 44f, 20f))
        .Add(Shapes.Polygon(new Vector2(50f, 30f), new Vector2(60f, 30f), new Vector2(60f, 104f), new Vector2(50f, 100f)))
        .Add(Shapes.Polygon(new Vector2(108f, 44f), new Vector2(118f, 44f), new Vector2(118f, 122f), new Vector2(108f, 118f)))
        .Add(Shapes.Polygon(new Vector2(50f, 96f), new Vector2(118f, 116f), new Vector2(118f, 126f), new Vector2(50f, 108f)));

    /// <summary>
    /// The side bars mirror each other about Mid: 24 to 31 pairs with 97 to 104.
    /// </summary>
    static ShapeMask PhoneMask() => Mask()
        .Add(Shapes.RoundedRect(40f, 10f, 88f, 118f, 10f)).Cut(Shapes.RoundedRect(48f, 26f, 80f, 104f, 3f))
        .Add(Shapes.Circle(Mid, 17f, 4f))
        .Add(Shapes.RoundedRect(24f, 44f, 31f, 84f, 3f)).Add(Shapes.RoundedRect(97f, 44f, 104f, 84f, 3f))
        .Add(Shapes.RoundedRect(10f, 52f, 17f, 76f, 3f)).Add(Shapes.RoundedRect(111f, 52f, 118f, 76f, 3f));

    /// <summary>
    /// The tick is cut out, so the background shows through it.
    /// </summary>
    static ShapeMask ShieldMask() => Mask()
        .Add(Shapes.Polygon(new Vector2(64f, 124f), new Vector2(114f, 104f), new Vector2(110f, 56f), new Vector2(64f, 6f), new Vector2(18f, 56f), new Vector2(14f, 104f)))
        .Cut(Shapes.Polygon(new Vector2(38f, 64f), new Vector2(50f, 76f), new Vector2(60f, 62f), new Vector2(88f, 92f), new Vector2(98f, 80f), new Vector2(60f, 38f)));
}
