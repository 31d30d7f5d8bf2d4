namespace Arcade.Engine;

/// <summary>The engine's one random source (main thread). Seeded from the clock unless a test seeds it.</summary>
public static class Random
{
    private static IRandomSource source = new SeededRandomSource(Environment.TickCount);

    public static IRandomSource Source => source;

    public static void InitState(int seed) => source.Seed(seed);

    public static void Use(IRandomSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Random.source = source;
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => System.Math.Clamp((float)source.NextDouble(), 0f, 1f);

    /// <summary>An int in [min, max); min when max ≤ min.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.NextInt(min, max);

    /// <summary>A float in [min(a, b), max(a, b)], both ends included.</summary>
    public static float Range(float a, float b)
    {
        float lo = System.Math.Min(a, b), hi = System.Math.Max(a, b);
        double value = lo + ((double)hi - lo) * Value;
        return System.Math.Clamp((float)value, lo, hi);
    }

    /// <summary>An int in [min, max], both ends included, computed in 64-bit; bounds are swapped when min &gt; max.</summary>
    public static int RangeInclusive(int min, int max)
    {
        if (min > max) (min, max) = (max, min);
        long span = (long)max - min + 1; // up to 2^32: does not fit an int
        long offset = (long)(source.NextDouble() * span);
        if (offset >= span) offset = span - 1;
        if (offset < 0) offset = 0;
        return (int)(min + offset);
    }

    /// <summary>A point inside or on the sphere of radius 1.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Signed(), Signed(), Signed());
                if (p.SqrMagnitude <= 1f) return p;
            }
        }
    }

    /// <summary>A point on the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Signed(), Signed(), Signed());
                float sqr = p.SqrMagnitude;
                // Too short a vector would give a poor direction once normalised.
                if (sqr <= 1f && sqr > 1e-4f) return p / MathF.Sqrt(sqr);
            }
        }
    }

    /// <summary>A point inside or on the circle of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Signed(), Signed());
                if (p.SqrMagnitude <= 1f) return p;
            }
        }
    }

    private static float Signed() => (float)(source.NextDouble() * 2.0 - 1.0);
}
