namespace Arcade.Engine;

/// <summary>When particles are born: a steady rate and bursts, within each cycle.</summary>
[Serializable]
public sealed class ParticleEmissionModule
{
    public bool Enabled = true;
    /// <summary>Particles per second.</summary>
    public float RateOverTime = 10f;
    public ParticleBurst[] Bursts = Array.Empty<ParticleBurst>();
}
