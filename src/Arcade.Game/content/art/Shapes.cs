/*
 * Builds point tests for shapes: each factory captures its measurements and returns a function
 * that tells whether (x, y) lies inside. Star works out its corners once and passes them to
 * Polygon, whose test runs Contains on each call.
 */
using Arcade.Engine;

namespace Arcade.Game;

/// <summary>Inside tests for the interface shapes, in texture pixels.</summary>
internal static class Shapes
{
    public static Func<float, float, bool> RoundedRect(float x0, float y0, float x1, float y1, float radius) => (x, y) =>
    {
        // Measuring from the rectangle shrunk by radius cuts only the corners: for 0 to 10 with
        // radius 2, (1, 1) gives 2 <= 4, inside, while (0, 0) gives 8, outside.
        float cx = Mathf.Clamp(x, x0 + radius, x1 - radius), cy = Mathf.Clamp(y, y0 + radius, y1 - radius);
        float dx = x - cx, dy = y - cy;
        return x >= x0 && x <= x1 && y >= y0 && y <= y1 && dx * dx + dy * dy <= radius * radius;
    };

    public static Func<float, float, bool> Circle(float cx, float cy, float r) => (x, y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;

    /// <summary>A ring between two radii, leaving out the angles (degrees, counter-clockwise from +X) between gapFrom and gapTo.</summary>
    public static Func<float, float, bool> Arc(float cx, float cy, float inner, float outer, float gapFrom, float gapTo) => (x, y) =>
    {
        float dx = x - cx, dy = y - cy, d2 = dx * dx + dy * dy;
        if (d2 < inner * inner || d2 > outer * outer) return false;
        float a = MathF.Atan2(dy, dx) * Mathf.Rad2Deg;
        // Atan2 yields -180 to 180, so the lower half is moved up to match gap angles of 0 to 360;
        // gapFrom must not exceed gapTo.
        if (a < 0f) a += 360f;
        return a < gapFrom || a > gapTo;
    };

    public static Func<float, float, bool> Polygon(params Vector2[] points) => (x, y) => Contains(points, x, y);

    public static Func<float, float, bool> Star(float cx, float cy, float outer, float inner, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            // Corners alternate outer and inner from +Y; five tips give steps of 36 degrees.
            float angle = (90f + i * 180f / tips) * Mathf.Deg2Rad;
            float r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
        return Polygon(points);
    }

    /// <summary>Even-odd point-in-polygon test; flags share it.</summary>
    internal static bool Contains(Vector2[] p, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++)
        {
            // Skips edges that don't cross the height y, horizontal ones included, so the division
            // below never meets zero.
            if ((p[i].y > y) == (p[j].y > y)) continue;
            float crossX = p[j].x + (y - p[j].y) / (p[i].y - p[j].y) * (p[i].x - p[j].x);
            if (x < crossX) inside = !inside;
        }
        return inside;
    }
}
