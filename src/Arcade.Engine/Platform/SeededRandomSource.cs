namespace Arcade.Engine;

/// <summary>System.Random with a seed: the same seed gives the same sequence.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private System.Random random;

    public SeededRandomSource(int seed) => random = new System.Random(seed);

    public double NextDouble() => random.NextDouble();

    public int NextInt(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public void Seed(int seed) => random = new System.Random(seed);
}
