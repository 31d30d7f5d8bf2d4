namespace Arcade.Engine;

/// <summary>White noise from a seed: the same seed gives the same samples on every machine.</summary>
public readonly struct SynthNoise
{
    public SynthNoise(int seed) => Seed = seed;

    public int Seed { get; }

    /// <summary>Adds noise in −gain..gain into the samples.</summary>
    public void Render(Span<float> into, float gain)
    {
        uint state = (uint)Seed * 2654435761u ^ 0x9E3779B9u;
        if (state == 0) state = 1;
        for (int i = 0; i < into.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            into[i] += gain * ((state >> 8) * (1f / 8388608f) - 1f);
        }
    }
}
