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
        var particles = ContentKit.OneBurst(root, Palette.White, 12, 0.5f, new ParticleRange(0.3f, 0.5f));
        var main = particles.Main;
        main.StartSpeed = new ParticleRange(2f, 4f);
        main.StartSize = new ParticleRange(0.3f, 0.5f);
        particles.Shape.ShapeType = ParticleShapeType.Sphere;
        particles.Shape.Radius = 0.3f;
        particles.SizeOverLifetime.Enabled = true;
        particles.SizeOverLifetime.StartScale = 1f;
        particles.SizeOverLifetime.EndScale = 0f;
        return root;
    }
}
