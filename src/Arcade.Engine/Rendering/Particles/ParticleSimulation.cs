namespace Arcade.Engine;

/// <summary>Moves every active particle system on by the frame's scaled time, in the animation phase.</summary>
internal sealed class ParticleSimulation : EngineSystem
{
    public override void Animate()
    {
        var systems = ParticleSystem.Active;
        float dt = Time.DeltaTime;
        for (int i = 0; i < systems.Count; i++) systems[i].Simulate(dt);
    }
}
