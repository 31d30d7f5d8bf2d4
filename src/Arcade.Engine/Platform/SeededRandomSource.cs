namespace Arcade.Engine;

/// <summary>System.Random with a seed: the same seed gives the same sequence.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private System.Random _random;

    public SeededRandomSource(int seed) => _random = new System.Random(seed);

    public double NextDouble() => _random.NextDouble();

    public int NextInt(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public void Seed(int seed) => _random = new System.Random(seed);
}
