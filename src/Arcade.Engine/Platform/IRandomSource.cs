namespace Arcade.Engine;

public interface IRandomSource
{
    /// <summary>A double in [0, 1).</summary>
    double NextDouble();

    /// <summary>An int in [minInclusive, maxExclusive); minInclusive when maxExclusive ≤ minInclusive.</summary>
    int NextInt(int minInclusive, int maxExclusive);

    void Seed(int seed);
}
