namespace Arcade.Game;

/// <summary>The templates of the slot bar: the pop where three alike merge.</summary>
public static class SlotContent
{
    public static void Register(ResourceRegistry resources) => resources.Template("Effects/Merge", Merge);

    /// <summary>A burst of gold sparks, pink confetti and a few white glows around a flash that punches out and back.</summary>
    static SceneObject Merge()
    {
        var root = new SceneObject("Merge");
        root.AddComponent<EffectBehaviour>();
        var pop = root.AddComponent<MergePopBehaviour>();
        Burst(root, "Sparks", 30, Utility.Color(255, 200, 40, 1f), new ParticleRange(0.2f, 0.36f), new ParticleRange(3f, 6f));
        Burst(root, "Confetti", 16, Utility.Color(255, 90, 150, 1f), new ParticleRange(0.16f, 0.28f), new ParticleRange(2.5f, 5f));
        Burst(root, "Glow", 8, Utility.Color(255, 255, 255, 1f), new ParticleRange(0.35f, 0.55f), new ParticleRange(1.2f, 2.4f));
        var flash = ContentKit.Child(root, "Flash");
        flash.Node.LocalPosition = new Vector3(0f, 0.45f, 0f);
        flash.Node.LocalScale = Vector3.Zero;
        flash.AddComponent<MeshFilter>().Mesh = Mesh.Get(PrimitiveType.Sphere);
        flash.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Unlit/VertexColor")) { Color = Utility.Color(255, 246, 200, 1f), Name = "Flash" };
        pop.m_flash = flash.AddComponent<ScaleBehaviour>();
        return root;
    }

    /// <summary>A one-off burst, timed for when the merged pieces meet, that falls and fades as it shrinks.</summary>
    static void Burst(SceneObject root, string name, int count, Color color, ParticleRange size, ParticleRange speed)
    {
        var holder = ContentKit.Child(root, name);
        holder.Node.LocalPosition = new Vector3(0f, 0.45f, 0f);
        var particles = ContentKit.OneBurst(holder, color, count, 0.8f, new ParticleRange(0.35f, 0.65f), SlotController.fMoveTime);
        var main = particles.Main;
        main.StartSpeed = speed;
        main.StartSize = size;
        main.GravityModifier = 0.6f;
        particles.Shape.ShapeType = ParticleShapeType.Sphere;
        particles.Shape.Radius = 0.2f;
        particles.ColorOverLifetime.Enabled = true;
        particles.SizeOverLifetime.Enabled = true;
        particles.SizeOverLifetime.StartScale = 1f;
        particles.SizeOverLifetime.EndScale = 0f;
    }
}
