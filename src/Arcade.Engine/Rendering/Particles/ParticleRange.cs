namespace Arcade.Engine;

/// <summary>A value picked for each new particle: a constant, or uniformly between two constants.</summary>
[Serializable]
public struct ParticleRange
{
    public float Min;
    public float Max;

    public ParticleRange(float value) { Min = value; Max = value; }
    public ParticleRange(float min, float max) { Min = min; Max = max; }

    public static implicit operator ParticleRange(float value) => new(value);

    internal readonly float Pick() => Min == Max ? Min : Random.Range(Min, Max);
}
