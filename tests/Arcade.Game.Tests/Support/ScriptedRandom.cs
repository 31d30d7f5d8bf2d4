namespace Arcade.Game.Tests;

/// <summary>
/// A random source that answers integer draws from a script (each value clamped into the range asked for)
/// and, once the script is used up, from a seeded source. Installed while it lives.
/// </summary>
internal sealed class ScriptedRandom : IRandomSource, IDisposable
{
    readonly Queue<int> script = new();
    readonly SeededRandomSource fallback = new(7);
    readonly IRandomSource previous;

    public ScriptedRandom(params int[] values)
    {
        previous = Random.Source;
        Then(values);
        Random.Use(this);
    }

    public ScriptedRandom Then(params int[] values)
    {
        foreach (var value in values) script.Enqueue(value);
        return this;
    }

    public int Left => script.Count;

    public double NextDouble() => fallback.NextDouble();

    public int NextInt(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        if (script.Count == 0) return fallback.NextInt(minInclusive, maxExclusive);
        return Math.Clamp(script.Dequeue(), minInclusive, maxExclusive - 1);
    }

    public void Seed(int seed) => fallback.Seed(seed);

    public void Dispose() => Random.Use(previous);
}
