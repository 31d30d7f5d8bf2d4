namespace Arcade.Engine;

/// <summary>What every particle starts with, and how long one cycle of the system lasts.</summary>
[Serializable]
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one emission cycle; the game reads it as an effect's lifetime.</summary>
    public float Duration = 5f;
    public bool Loop = true;
    public ParticleRange StartLifetime = 5f;
    public ParticleRange StartSpeed = 5f;
    /// <summary>Edge of a particle's square, in world units.</summary>
    public ParticleRange StartSize = 1f;
    public Color StartColor = Color.White;
    public bool PlayOnAwake = true;
    public ParticleSimulationSpace SimulationSpace = ParticleSimulationSpace.Local;
    /// <summary>Times 9.81 units/s² downwards, in world space.</summary>
    public float GravityModifier;
    /// <summary>Size of the system's particle pool, taken when it starts playing.</summary>
    public int MaxParticles = 1000;
}
