using System.Globalization;

namespace Arcade.Game;

/// <summary>Shared operations of the whole game: texts, numbers, random values, objects, scenes, time and coordinates.</summary>
public static partial class Utility
{
    public static bool IsValid(string? text) => !string.IsNullOrEmpty(text);

    public static bool IsInteger(string? text)
        => IsValid(text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    public static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>Inserts "," before every group of characters counted from the right; a group below 1 leaves the text as it is.</summary>
    public static string? Comma(string? text, int group)
    {
        if (text == null || group < 1) return text;
        string remaining = text;
        string result = "";
        while (remaining.Length > group)
        {
            string piece = remaining[^group..];
            result = result.Length == 0 ? piece : piece + "," + result;
            remaining = remaining[..^group];
        }
        return result.Length == 0 ? remaining : remaining + "," + result;
    }

    public static string Comma(int value)
    {
        // In 64 bits, so that the magnitude of int.MinValue still fits.
        long magnitude = Math.Abs((long)value);
        string grouped = Comma(magnitude.ToString(CultureInfo.InvariantCulture), 3)!;
        return value < 0 ? "-" + grouped : grouped;
    }

    public static string ZeroPad(string? text, int width) => (text == null ? "" : text).PadLeft(Math.Max(width, 0), '0');

    public static string ZeroPad(int value, int width) => ZeroPad(value.ToString(CultureInfo.InvariantCulture), width);

    public static int ToInt(bool flag) => flag ? 1 : 0;

    public static bool ToBool(int value) => value != 0;

    public static float Clamp(float a, float b, float value) => Mathf.Clamp(value, Math.Min(a, b), Math.Max(a, b));

    public static int Clamp(int a, int b, int value) => Mathf.Clamp(value, Math.Min(a, b), Math.Max(a, b));

    public static bool IsRange(float value, float a, float b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Mathf.Clamp01(t);

    public static float Max(Vector2 v) => Math.Max(v.x, v.y);

    public static float Min(Vector2 v) => Math.Min(v.x, v.y);

    /// <summary>The direction from the first point to the second in radians, 0 to 2π, measured from −x.</summary>
    public static float Angle(float x1, float y1, float x2, float y2)
    {
        float dx = x2 - x1, dy = y2 - y1;
        float distance = MathF.Sqrt(dx * dx + dy * dy);
        if (distance == 0f) return 0f;
        float theta = MathF.Acos(Math.Clamp(dx / distance, -1f, 1f));
        return y2 >= y1 ? MathF.PI - theta : MathF.PI + theta;
    }

    public static float Angle(Vector2 point1, Vector2 point2) => Angle(point1.x, point1.y, point2.x, point2.y);

    public static int Mask(int layer) => 1 << (layer & 31);

    public static Color Color(Color color, float alpha) => color.WithAlpha(Math.Max(alpha, 0f));

    public static Color Color(int red, int green, int blue, float alpha) => new(red / 255f, green / 255f, blue / 255f, alpha);
}
