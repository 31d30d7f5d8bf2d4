/*
 * Turns an image's type, sprite and fill settings into textured quads written to a span the caller
 * supplies. Build picks one of two paths: a bordered sprite is cut into a nine-slice grid by
 * Sliced, while other images start as a whole or partly filled unit square that PlaceIn then fits
 * into the aspect box. Radial fills choose a centre and start angle, and Fan walks the square's
 * rim to make triangles. Builders return how many quads they wrote, and only those entries are
 * meaningful. The lookup tables are read-only, so nothing carries over between calls.
 */
namespace Arcade.Engine;

/// <summary>
/// The shapes an image draws, positions in its rectangle's own 0..1 space (origin bottom-left) and
/// texture points in its sprite's 0..1 space. Radial fills are fans of triangles around the fill centre.
/// </summary>
internal static class ImageGeometry
{
    /// <summary>Enough for a nine-slice and for the widest radial fan.</summary>
    public const int MaxQuads = 9;

    /// <summary>Sprite pixels per canvas unit at a sprite's own pixels-per-unit of 100.</summary>
    const float ReferencePixelsPerUnit = 100f;
    /// <summary>
    /// Serves both as a squared distance, to spot a corner lying on the fill centre, and as the
    /// size below which a ray's direction component counts as zero.
    /// </summary>
    const float Epsilon = 1e-6f;

    /// <param name="size">The image's rectangle in canvas units.</param>
    /// <param name="pivot">The rectangle's pivot, where a preserved aspect keeps the sprite.</param>
    public static int Build(Image image, Vector2 size, Vector2 pivot, Span<TexturedQuad> quads)
    {
        var sprite = image.Sprite;
        bool hasSprite = EngineObject.IsAlive(sprite);
        // A sliced image without a live, bordered sprite falls through and is drawn whole. The
        // nine-slice path returns before the aspect box, so PreserveAspect has no effect on it.
        if (image.Type == ImageType.Sliced && hasSprite && HasBorder(sprite!)) return Sliced(image, sprite!, size, quads);
        Rect box = hasSprite && image.PreserveAspect ? Fitted(sprite!.Rect, size, pivot) : new Rect(0f, 0f, 1f, 1f);
        int count = image.Type == ImageType.Filled ? Filled(image, quads) : Whole(quads);
        // Only positions move into the box; texture points stay, so the same part of the sprite is
        // shown at the fitted size.
        for (int i = 0; i < count; i++) PlaceIn(ref quads[i], box);
        return count;
    }

    static bool HasBorder(Sprite sprite)
    {
        Vector4 b = sprite.Border;
        return b.x > 0f || b.y > 0f || b.z > 0f || b.w > 0f;
    }

    /// <summary>The largest box of the sprite's aspect inside the unit rectangle, placed by the pivot.</summary>
    static Rect Fitted(Rect spriteRect, Vector2 size, Vector2 pivot)
    {
        // Without a usable aspect on either side the image simply takes its full rectangle.
        if (spriteRect.height <= 0f || size.x <= 0f || size.y <= 0f) return new Rect(0f, 0f, 1f, 1f);
        float spriteAspect = spriteRect.width / spriteRect.height;
        float rectAspect = size.x / size.y;
        if (rectAspect > spriteAspect)
        {
            // A square sprite in a 200 by 100 rectangle has aspects 1 and 2, so w is 0.5; a pivot
            // x of 0.5 then leaves 0.25 free on each side.
            float w = spriteAspect / rectAspect;
            return new Rect((1f - w) * pivot.x, 0f, w, 1f);
        }
        float h = rectAspect / spriteAspect;
        return new Rect(0f, (1f - h) * pivot.y, 1f, h);
    }

    static void PlaceIn(ref TexturedQuad q, Rect box)
    {
        q.P0 = box.Min + Vector2.Scale(q.P0, box.Size);
        q.P1 = box.Min + Vector2.Scale(q.P1, box.Size);
        q.P2 = box.Min + Vector2.Scale(q.P2, box.Size);
        q.P3 = box.Min + Vector2.Scale(q.P3, box.Size);
    }

    static int Whole(Span<TexturedQuad> quads)
    {
        quads[0] = Rectangle(0f, 0f, 1f, 1f, 0f, 0f, 1f, 1f);
        return 1;
    }

    /// <summary>Corners keep their size in canvas units; edges and centre stretch. Borders wider than the rectangle shrink together.</summary>
    static int Sliced(Image image, Sprite sprite, Vector2 size, Span<TexturedQuad> quads)
    {
        Vector4 border = sprite.Border;
        Rect r = sprite.Rect;
        // A sprite with 200 pixels per unit gives 0.5, so a 10-pixel border takes 5 canvas units.
        // A value of zero or less falls back to the reference, giving 1.
        float unitsPerPixel = ReferencePixelsPerUnit / (sprite.PixelsPerUnit > 0f ? sprite.PixelsPerUnit : ReferencePixelsPerUnit);
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        // Position cuts are fractions of the rectangle and texture cuts fractions of the sprite.
        // Border x and z bound the columns from left and right, y and w the rows from bottom and
        // top.
        Cuts(border.x * unitsPerPixel / size.x, border.z * unitsPerPixel / size.x, xs);
        Cuts(border.y * unitsPerPixel / size.y, border.w * unitsPerPixel / size.y, ys);
        Cuts(border.x / r.width, border.z / r.width, us);
        Cuts(border.y / r.height, border.w / r.height, vs);
        int count = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Leaving out the middle cell gives 8 quads instead of 9, packed without a gap
                // because count does not advance.
                if (row == 1 && column == 1 && !image.FillCenter) continue;
                quads[count++] = Rectangle(xs[column], ys[row], xs[column + 1], ys[row + 1], us[column], vs[row], us[column + 1], vs[row + 1]);
            }
        }
        return count;
    }

    /// <summary>
    /// Fills in the four ascending cut positions along one axis, from the border fractions at its
    /// low and high ends.
    /// </summary>
    static void Cuts(float low, float high, Span<float> cuts)
    {
        // A rectangle or sprite of zero size makes the divisions infinite or NaN; both borders are
        // then dropped.
        if (!float.IsFinite(low) || !float.IsFinite(high)) low = high = 0f;
        float sum = low + high;
        if (sum > 1f)
        {
            // Fractions 0.3 and 0.9 sum to 1.2 and become 0.25 and 0.75, so both inner cuts land
            // on 0.25 and the middle cell has no width.
            low /= sum;
            high /= sum;
        }
        cuts[0] = 0f;
        cuts[1] = low;
        cuts[2] = 1f - high;
        cuts[3] = 1f;
    }

    static int Filled(Image image, Span<TexturedQuad> quads)
    {
        float amount = image.FillAmount;
        if (amount <= 0f) return 0;
        // The mask keeps the origin within 0..3, the index range of the four-entry tables used by
        // radial fills. Straight fills look only at its lowest bit.
        int origin = image.FillOrigin & 3;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                // An amount of 0.25 covers x from 0 to 0.25 for an even origin, or from 0.75 to 1
                // for an odd one.
                quads[0] = (origin & 1) == 0 ? Rectangle(0f, 0f, amount, 1f) : Rectangle(1f - amount, 0f, 1f, 1f);
                return 1;
            case FillMethod.Vertical:
                quads[0] = (origin & 1) == 0 ? Rectangle(0f, 0f, 1f, amount) : Rectangle(0f, 1f - amount, 1f, 1f);
                return 1;
            default:
                return Radial(image.FillMethod, origin, image.FillClockwise, amount, quads);
        }
    }

    /// <summary>
    /// Fill centres for Radial90 by origin; Fan also uses them as the square's corners, so changing
    /// them affects every radial method.
    /// </summary>
    static readonly Vector2[] CornerCentres = { new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f) };
    static readonly Vector2[] EdgeCentres = { new(0.5f, 0f), new(0f, 0.5f), new(0.5f, 1f), new(1f, 0.5f) };

    /// <summary>Where each origin's quarter or half opens, counter-clockwise from +x, in degrees.</summary>
    static readonly float[] OpeningAngles = { 0f, -90f, 180f, 90f };

    /// <summary>Full-circle origins: bottom, right, top, left.</summary>
    static readonly float[] CircleStarts = { -90f, 0f, 90f, 180f };

    static int Radial(FillMethod method, int origin, bool clockwise, float amount, Span<TexturedQuad> quads)
    {
        Vector2 centre;
        float start, total;
        switch (method)
        {
            case FillMethod.Radial90:
                centre = CornerCentres[origin];
                total = 90f;
                // A clockwise sweep begins at the far side of the opening and turns back, so both
                // directions cover the same quarter: 0 to 90 or 90 to 0 degrees for origin 0.
                start = OpeningAngles[origin] + (clockwise ? total : 0f);
                break;
            case FillMethod.Radial180:
                centre = EdgeCentres[origin];
                total = 180f;
                start = OpeningAngles[origin] + (clockwise ? total : 0f);
                break;
            default:
                centre = new Vector2(0.5f, 0.5f);
                total = 360f;
                // A full circle has no far side, so both directions start from the same ray.
                start = CircleStarts[origin];
                break;
        }
        return Fan(centre, start, (clockwise ? -total : total) * amount, quads);
    }

    /// <summary>Triangles from the centre to the rim of the unit square, swept from <paramref name="start"/> by <paramref name="sweep"/> degrees.</summary>
    static int Fan(Vector2 centre, float start, float sweep, Span<TexturedQuad> quads)
    {
        // At most six rim points are needed: the start, four corners and the end, which make five
        // triangles.
        Span<Vector2> rim = stackalloc Vector2[6];
        Span<float> along = stackalloc float[6];
        int n = 0;
        rim[n++] = RimPoint(centre, start);
        float direction = MathF.Sign(sweep), span = MathF.Abs(sweep);
        for (int i = 0; i < CornerCentres.Length; i++)
        {
            Vector2 d = CornerCentres[i] - centre;
            // A corner that is itself the fill centre has no angle and would only add an empty
            // triangle.
            if (d.SqrMagnitude < Epsilon) continue;
            // Multiplying by the direction measures degrees travelled along the sweep: clockwise
            // from 90, a corner at 45 gives (45 - 90) * -1 = 45.
            float t = Wrap((MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg - start) * direction);
            // Corners at or beyond either end are left out, since the start and end points are
            // added separately.
            if (t <= 0f || t >= span) continue;
            InsertByAngle(rim, along, ref n, CornerCentres[i], t);
        }
        // From centre (0, 0), a counter-clockwise sweep of 67.5 degrees from 0 has the rim (1, 0),
        // (1, 1), (0.41, 1), hence two triangles.
        rim[n++] = RimPoint(centre, start + sweep);
        for (int i = 0; i + 1 < n; i++) quads[i] = Triangle(centre, rim[i], rim[i + 1]);
        return n - 1;
    }

    /// <summary>Keeps the corners between the first and the last rim point in sweep order.</summary>
    static void InsertByAngle(Span<Vector2> rim, Span<float> along, ref int n, Vector2 point, float t)
    {
        int at = n;
        // Stopping at index 1 keeps the start point first. Sorting is needed because the corner
        // table's order need not match the start angle or direction of the sweep.
        while (at > 1 && along[at - 1] > t)
        {
            rim[at] = rim[at - 1];
            along[at] = along[at - 1];
            at--;
        }
        rim[at] = point;
        along[at] = t;
        n++;
    }

    /// <summary>
    /// Brings an angle into one positive turn, since the remainder keeps its sign in C#: -90
    /// becomes 270.
    /// </summary>
    static float Wrap(float degrees)
    {
        float w = degrees % 360f;
        return w < 0f ? w + 360f : w;
    }

    /// <summary>Where the ray from <paramref name="centre"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    static Vector2 RimPoint(Vector2 centre, float degrees)
    {
        float radians = degrees * Mathf.Deg2Rad;
        float dx = MathF.Cos(radians), dy = MathF.Sin(radians);
        // Cosine and sine of right angles come out as tiny non-zero values. With the centre on an
        // edge, such a value could make the ray leave at distance 0 and collapse the rim point
        // onto the centre.
        if (MathF.Abs(dx) < Epsilon) dx = 0f;
        if (MathF.Abs(dy) < Epsilon) dy = 0f;
        // The nearest side the ray heads for decides the distance; a zero component never reaches
        // its sides and is skipped.
        float t = float.PositiveInfinity;
        if (dx > 0f) t = MathF.Min(t, (1f - centre.x) / dx);
        if (dx < 0f) t = MathF.Min(t, -centre.x / dx);
        if (dy > 0f) t = MathF.Min(t, (1f - centre.y) / dy);
        if (dy < 0f) t = MathF.Min(t, -centre.y / dy);
        // Clamping removes rounding that would put the point just outside the square.
        return new Vector2(Mathf.Clamp01(centre.x + dx * t), Mathf.Clamp01(centre.y + dy * t));
    }

    /// <summary>
    /// Texture points equal positions, so a partial fill uncovers part of the picture instead of
    /// squeezing all of it in.
    /// </summary>
    static TexturedQuad Rectangle(float x0, float y0, float x1, float y1) => Rectangle(x0, y0, x1, y1, x0, y0, x1, y1);

    static TexturedQuad Rectangle(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1) => new()
    {
        P0 = new Vector2(x0, y0), P1 = new Vector2(x0, y1), P2 = new Vector2(x1, y1), P3 = new Vector2(x1, y0),
        Uv0 = new Vector2(u0, v0), Uv1 = new Vector2(u0, v1), Uv2 = new Vector2(u1, v1), Uv3 = new Vector2(u1, v0),
    };

    /// <summary>
    /// The last corner is repeated so a triangle fits the four-cornered quad, again with texture
    /// points equal to positions.
    /// </summary>
    static TexturedQuad Triangle(Vector2 a, Vector2 b, Vector2 c) => new()
    {
        P0 = a, P1 = b, P2 = c, P3 = c,
        Uv0 = a, Uv1 = b, Uv2 = c, Uv3 = c,
    };
}
