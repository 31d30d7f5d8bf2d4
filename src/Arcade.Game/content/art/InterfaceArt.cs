/*
 * Register ties each path to a factory that describes its shapes in a ShapeMask and wraps them as
 * a sprite. The mask only notes the shapes, and its pixels are painted when the texture is first
 * needed. Coordinates are texture pixels from the bottom-left corner, and alpha alone carries the
 * shape.
 */
using Arcade.Engine;

namespace Arcade.Game;

/// <summary>
/// The interface's sprites, drawn in code at start-up and registered by resource path ("Sprites/Panel",
/// "Sprites/Star", …). All are white with soft edges; images colour them.
/// </summary>
internal static class InterfaceArt
{
    public const string Panel = "Sprites/Panel";
    public const string Pill = "Sprites/Pill";
    public const string Circle = "Sprites/Circle";
    public const string Ring = "Sprites/Ring";
    public const string Star = "Sprites/Star";
    public const string Play = "Sprites/Play";
    public const string Retry = "Sprites/Retry";
    public const string Next = "Sprites/Next";
    public const string Soft = "Sprites/Soft";

    public static void Register(ResourceRegistry r)
    {
        r.Asset(Panel, () => Sliced("Panel", 96, 28f));
        r.Asset(Pill, () => Sliced("Pill", 96, 47f));
        r.Asset(Circle, () => new ShapeMask(128, 128).Add(Shapes.Circle(64f, 64f, 62f)).ToSprite("Circle"));
        // Add must come before Cut: coverage is clamped at zero after each stroke, so cutting
        // first would leave a full disc. The band left is 12 pixels wide.
        r.Asset(Ring, () => new ShapeMask(128, 128).Add(Shapes.Circle(64f, 64f, 62f)).Cut(Shapes.Circle(64f, 64f, 50f)).ToSprite("Ring"));
        r.Asset(Star, () => new ShapeMask(128, 128).Add(Shapes.Star(64f, 60f, 62f, 26f)).ToSprite("Star"));
        r.Asset(Play, () => new ShapeMask(128, 128).Add(Shapes.Polygon(new Vector2(34f, 16f), new Vector2(34f, 112f), new Vector2(112f, 64f))).ToSprite("Play"));
        r.Asset(Retry, () => RetryMask().ToSprite("Retry"));
        r.Asset(Next, () => NextMask().ToSprite("Next"));
        r.Asset(Soft, () => SoftDot().ToSprite("Soft"));
    }

    /// <summary>A rounded rectangle whose corners stay round when the image is stretched (nine-slice).</summary>
    static Sprite Sliced(string name, int size, float radius)
    {
        var mask = new ShapeMask(size, size).Add(Shapes.RoundedRect(0f, 0f, size, size, radius));
        // The border must enclose the whole corner curve, hence one pixel beyond the radius.
        // Radius 28 gives 29; radius 47 gives 48, so the pill's two borders use up all 96 pixels.
        float border = MathF.Ceiling(radius) + 1f;
        return Sprite.Create(name, mask.ToTexture(), new Vector4(border, border, border, border));
    }

    static ShapeMask RetryMask() => new ShapeMask(128, 128)
        .Add(Shapes.Arc(64f, 64f, 34f, 50f, 60f, 110f))
        .Add(Shapes.Polygon(new Vector2(58f, 90f), new Vector2(98f, 126f), new Vector2(100f, 78f)));

    static ShapeMask NextMask() => new ShapeMask(128, 128)
        .Add(Shapes.Polygon(new Vector2(14f, 52f), new Vector2(14f, 76f), new Vector2(70f, 76f), new Vector2(70f, 100f),
            new Vector2(114f, 64f), new Vector2(70f, 28f), new Vector2(70f, 52f)));

    /// <summary>A round dot that fades to its edge: particles and glows.</summary>
    static ShapeMask SoftDot()
    {
        var mask = new ShapeMask(64, 64);
        // Overlapping discs add an eighth each, so the centre reaches 1 and a point 20 pixels out,
        // inside four discs, gets 0.5.
        for (int ring = 0; ring < 8; ring++) mask.Add(Shapes.Circle(32f, 32f, 31f - ring * 3.6f), 0.125f);
        return mask;
    }
}
