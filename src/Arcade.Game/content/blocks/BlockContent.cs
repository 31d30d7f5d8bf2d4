namespace Arcade.Game;

/// <summary>The templates of the block stages (the puff where a dropped block leaves the screen).</summary>
public static class BlockContent
{
    public static void Register(ResourceRegistry resources) => resources.Template(BlockBehaviour.DestroyEffect, Puff);

    /// <summary>A short burst of white dust that fades as it shrinks.</summary>
    static SceneObject Puff()
    {
        var root = new SceneObject("BlockDestroy");
        root.AddComponent<EffectBehaviour>();
        var particles = root.AddComponent<ParticleSystem>();
        var main = particles.Main;
        main.Loop = false;
        main.Duration = 0.5f;
        main.StartLifetime = new ParticleRange(0.3f, 0.5f);
        main.StartSpeed = new ParticleRange(2f, 4f);
        main.StartSize = new ParticleRange(0.3f, 0.5f);
        main.StartColor = Palette.White;
        main.SimulationSpace = ParticleSimulationSpace.World;
        main.MaxParticles = 12;
        particles.Emission.RateOverTime = 0f;
        particles.Emission.Bursts = new[] { new ParticleBurst(0f, 12) };
        particles.Shape.ShapeType = ParticleShapeType.Sphere;
        particles.Shape.Radius = 0.3f;
        particles.SizeOverLifetime.Enabled = true;
        particles.SizeOverLifetime.StartScale = 1f;
        particles.SizeOverLifetime.EndScale = 0f;
        return root;
    }
}
