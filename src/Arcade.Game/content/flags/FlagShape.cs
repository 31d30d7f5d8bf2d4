namespace Arcade.Game;

/// <summary>
/// Inside tests on a flag in flag units: x from 0 at the hoist to 1.5 at the fly, y from 0 at the top to 1
/// at the bottom, so every flag is drawn at 3 : 2.
/// </summary>
internal static class FlagShape
{
    public const float Width = 1.5f;

    public static Func<float, float, bool> Box(float x0, float y0, float x1, float y1) => (x, y) => x >= x0 && x < x1 && y >= y0 && y < y1;

    public static Func<float, float, bool> Circle(float cx, float cy, float r) => (x, y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

    /// <summary>A circle with a second one cut out of it: crescents and rings.</summary>
    public static Func<float, float, bool> Crescent(float cx, float cy, float r, float cutX, float cutY, float cutR)
    {
        var outer = Circle(cx, cy, r);
        var cut = Circle(cutX, cutY, cutR);
        return (x, y) => outer(x, y) && !cut(x, y);
    }

    /// <summary>A band of the given width along the line through two points.</summary>
    public static Func<float, float, bool> Band(float x0, float y0, float x1, float y1, float width)
    {
        float dx = x1 - x0, dy = y1 - y0, length = MathF.Sqrt(dx * dx + dy * dy);
        float half = width * 0.5f;
        return (x, y) => MathF.Abs((x - x0) * dy - (y - y0) * dx) / length <= half;
    }

    public static Func<float, float, bool> Polygon(params Vector2[] points) => (x, y) => Contains(points, x, y);

    /// <summary>A star of five tips (or more), its first tip straight up.</summary>
    public static Func<float, float, bool> Star(float cx, float cy, float outer, int tips = 5, float innerShare = 0.4f, float turn = 0f)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = (-90f + turn + i * 180f / tips) * Mathf.Deg2Rad;
            float r = i % 2 == 0 ? outer : outer * innerShare;
            points[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
        return Polygon(points);
    }

    static bool Contains(Vector2[] p, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++)
        {
            if ((p[i].y > y) == (p[j].y > y)) continue;
            float crossX = p[j].x + (y - p[j].y) / (p[i].y - p[j].y) * (p[i].x - p[j].x);
            if (x < crossX) inside = !inside;
        }
        return inside;
    }
}
