/*
 * Registers the framework's sprites under path keys, each with a function that draws it, so
 * Register has to run before a screen looks one up. The icons start from a fresh mask and are
 * shaped by a chain of Add and Cut steps, where the order matters because a later step works on
 * what earlier ones left. The music faces take another way: MusicFace lays tinted masks over each
 * other in one pixel buffer. Cross supplies the slanted bars for both kinds.
 */
namespace Arcade.Game;

/// <summary>
/// The framework screens' sprites, drawn in code: white icons that images tint (the three networks, the
/// community, the mail, the star outline) and the music switch's two faces in their own colours.
/// </summary>
internal static class FrameworkArt
{
    public const string FanPage = "Sprites/FanPage";
    public const string Photos = "Sprites/Photos";
    public const string News = "Sprites/News";
    public const string Community = "Sprites/Community";
    public const string Mail = "Sprites/Mail";
    public const string StarOutline = "Sprites/StarOutline";
    public const string MusicOn = "Sprites/MusicOn";
    public const string MusicOff = "Sprites/MusicOff";
    public const string NoSignal = "Sprites/NoSignal";

    /// <summary>
    /// The shapes below use literal coordinates on a 128 grid, so a new Size would not scale them;
    /// Mid has to stay half of it.
    /// </summary>
    const int Size = 128;
    const float Mid = 64f;

    public static void Register(ResourceRegistry r)
    {
        r.Asset(FanPage, () => HeartMask().ToSprite("FanPage"));
        r.Asset(Photos, () => CameraMask().ToSprite("Photos"));
        r.Asset(News, () => BubbleMask().ToSprite("News"));
        r.Asset(Community, () => PeopleMask().ToSprite("Community"));
        r.Asset(Mail, () => EnvelopeMask().ToSprite("Mail"));
        r.Asset(StarOutline, () => Mask().Add(Shapes.Star(Mid, 60f, 62f, 26f)).Cut(Shapes.Star(Mid, 60f, 46f, 19f)).ToSprite("StarOutline"));
        r.Asset(NoSignal, () => NoSignalMask().ToSprite("NoSignal"));
        // These faces carry two colours, so they are built from a pixel buffer and not from a
        // single mask as the icons are.
        r.Asset(MusicOn, () => Sprite.Create("MusicOn", Texture2D.Deferred(Size, Size, () => MusicFace(true))));
        r.Asset(MusicOff, () => Sprite.Create("MusicOff", Texture2D.Deferred(Size, Size, () => MusicFace(false))));
    }

    static ShapeMask Mask() => new(Size, Size);

    /// <summary>
    /// Y grows upwards here: the tip at y 12 is the heart's lowest point. At y 68 the left lobe
    /// reaches out to x 40 - √(30² - 10²) ≈ 11.7, so the triangle's corner at 13 stays hidden
    /// inside it.
    /// </summary>
    static ShapeMask HeartMask() => Mask()
        .Add(Shapes.Circle(40f, 78f, 30f)).Add(Shapes.Circle(88f, 78f, 30f))
        .Add(Shapes.Polygon(new Vector2(13f, 68f), new Vector2(115f, 68f), new Vector2(64f, 12f)));

    /// <summary>
    /// The lens needs this order: the hole of radius 30 is cut first, then a disc of 19 is put
    /// back, leaving a clear ring 11 wide.
    /// </summary>
    static ShapeMask CameraMask() => Mask()
        .Add(Shapes.RoundedRect(8f, 18f, 120f, 98f, 18f)).Add(Shapes.RoundedRect(38f, 86f, 78f, 112f, 8f))
        .Cut(Shapes.Circle(Mid, 58f, 30f)).Add(Shapes.Circle(Mid, 58f, 19f))
        .Cut(Shapes.Circle(98f, 84f, 6f));

    static ShapeMask BubbleMask() => Mask()
        .Add(Shapes.RoundedRect(8f, 34f, 120f, 116f, 26f))
        .Add(Shapes.Polygon(new Vector2(26f, 44f), new Vector2(18f, 8f), new Vector2(60f, 40f)))
        .Cut(Shapes.RoundedRect(30f, 84f, 98f, 96f, 6f)).Cut(Shapes.RoundedRect(30f, 56f, 80f, 68f, 6f));

    /// <summary>
    /// The two bodies overlap from x 70 to 76. The last cut clears x 66 to 74 through both, which
    /// parts the figures by a gap of 8.
    /// </summary>
    static ShapeMask PeopleMask() => Mask()
        .Add(Shapes.Circle(44f, 88f, 20f)).Add(Shapes.RoundedRect(12f, 14f, 76f, 64f, 24f))
        .Add(Shapes.Circle(90f, 80f, 17f)).Add(Shapes.RoundedRect(70f, 14f, 118f, 58f, 20f))
        .Cut(Shapes.RoundedRect(66f, 10f, 74f, 62f, 3f));

    /// <summary>
    /// The two slits mirror each other about x 64, so paired x values add up to 128 (18 and 110, 50
    /// and 78); change them together.
    /// </summary>
    static ShapeMask EnvelopeMask() => Mask()
        .Add(Shapes.RoundedRect(8f, 24f, 120f, 104f, 12f))
        .Cut(Shapes.Polygon(new Vector2(20f, 94f), new Vector2(108f, 94f), new Vector2(64f, 56f)))
        .Cut(Shapes.Polygon(new Vector2(18f, 34f), new Vector2(50f, 62f), new Vector2(56f, 56f), new Vector2(24f, 28f)))
        .Cut(Shapes.Polygon(new Vector2(110f, 34f), new Vector2(78f, 62f), new Vector2(72f, 56f), new Vector2(104f, 28f)));

    /// <summary>Three signal arcs over a dot, struck through.</summary>
    static ShapeMask NoSignalMask()
    {
        var mask = Mask();
        // Add changes the mask in place, so its result can be dropped. The radii are 26 to 40, 54
        // to 68 and 82 to 96; the widest reaches y 22 + 96 = 118, still within the mask.
        for (int i = 0; i < 3; i++) mask.Add(Shapes.Arc(Mid, 22f, 26f + i * 28f, 40f + i * 28f, 135f, 360f));
        // The triangle clears the wedge from 0 to 45 degrees right of the arcs' centre. It would
        // also bite into the dot, so the dot is added after it. The wide bar is then cut before
        // the thin one is added, leaving 12 - 5 = 7 clear units on either side of the stroke.
        return mask
            .Cut(Shapes.Polygon(new Vector2(Mid, 22f), new Vector2(128f, 22f), new Vector2(128f, 86f)))
            .Add(Shapes.Circle(Mid, 26f, 11f))
            .Cut(Cross(Mid, Mid, 70f, 12f, 45f))
            .Add(Cross(Mid, Mid, 62f, 5f, 45f));
    }

    /// <summary>A disc with a white speaker: green with sound waves while the music plays, grey and crossed out while muted.</summary>
    static byte[] MusicFace(bool on)
    {
        // Four bytes per pixel. The disc has to go in first, since the speaker is laid over it.
        var pixels = new byte[Size * Size * 4];
        var disc = on ? Palette.Green : Palette.GreyDeep;
        ViewArt.Over(pixels, Mask().Add(Shapes.Circle(Mid, Mid, 62f)).ToPixels(), disc);
        var speaker = Mask().Add(Shapes.Polygon(new Vector2(22f, 50f), new Vector2(22f, 78f), new Vector2(42f, 78f), new Vector2(66f, 100f),
            new Vector2(66f, 28f), new Vector2(42f, 50f)));
        if (on) speaker.Add(Shapes.Arc(62f, Mid, 14f, 22f, 50f, 310f)).Add(Shapes.Arc(62f, Mid, 30f, 38f, 50f, 310f));
        else speaker.Add(Cross(88f, Mid, 18f, 5f, 45f)).Add(Cross(88f, Mid, 18f, 5f, 135f));
        ViewArt.Over(pixels, speaker.ToPixels(), Palette.White);
        return pixels;
    }

    /// <summary>One bar of a cross: a rectangle through the centre at that angle.</summary>
    static Func<float, float, bool> Cross(float cx, float cy, float half, float thickness, float degrees)
    {
        // Both half and thickness count from the centre, so the bar is twice as long and twice as
        // wide: 18 and 5 give 36 by 10. The corners are listed in order around the edge, which
        // keeps the outline from crossing itself.
        float a = degrees * Mathf.Deg2Rad;
        var along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * half;
        var across = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * thickness;
        var centre = new Vector2(cx, cy);
        return Shapes.Polygon(centre - along - across, centre + along - across, centre + along + across, centre - along + across);
    }
}
