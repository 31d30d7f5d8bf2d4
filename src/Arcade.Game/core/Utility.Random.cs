namespace Arcade.Game;

public static partial class Utility
{
    /// <summary>A whole number from min to max, both included (reversed bounds are swapped).</summary>
    public static int Random(int min, int max) => Arcade.Engine.Random.RangeInclusive(min, max);

    public static float Random(float a, float b) => Arcade.Engine.Random.Range(a, b);

    /// <summary>True with the given chance in percent (truncated to a whole number).</summary>
    public static bool Random(float percent) => Arcade.Engine.Random.Range(0, 100) < (int)percent;

    public static float RandomSign(float a, float b)
    {
        float value = Random(a, b);
        return Arcade.Engine.Random.Range(0, 100) < 50 ? -value : value;
    }

    public static float RandomSign(float max) => RandomSign(0f, max);
}
