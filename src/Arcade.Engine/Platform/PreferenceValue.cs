/*
 * Tags a value with its type: Of(5) gives Int 5 and leaves the other slots zero or null, so
 * readers check Type first.
 */
namespace Arcade.Engine;

internal readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int v) => new(PreferenceType.Int, v, 0, null);
    public static PreferenceValue Of(float v) => new(PreferenceType.Float, 0, v, null);
    public static PreferenceValue Of(string v) => new(PreferenceType.String, 0, 0, v);
}
