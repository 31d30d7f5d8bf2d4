namespace Arcade.Game;

/// <summary>
/// The shooting stages' sprites, drawn in code: the scope's mask (black around a round lens), its reticle,
/// the shoot button's two faces, the target counter's figure icon and its cross mark, and the bullet
/// impact's puff; all white, coloured by their images.
/// </summary>
internal static class ShootingArt
{
    public const string ScopeMask = "Sprites/ScopeMask";
    public const string Reticle = "Sprites/Reticle";
    public const string ShootFace = "Sprites/ShootFace";
    public const string ExploreFace = "Sprites/ExploreFace";
    public const string Figure = "Sprites/Figure";
    public const string Cross = "Sprites/Cross";
    public const string ImpactPath = SnipeController.ImpactPath;
    const float ImpactTime = SnipeController.ImpactTime;
    static readonly Color Dust = Utility.Color(236, 226, 200, 1f);

    public static void Register(ResourceRegistry resources)
    {
        resources.Asset(ScopeMask, () => new ShapeMask(256, 256).Add((x, y) => true).Cut(Shapes.Circle(128f, 128f, 126f)).ToSprite("ScopeMask"));
        resources.Asset(Reticle, () => ReticleMask().ToSprite("Reticle"));
        resources.Asset(ShootFace, () => ShootMask().ToSprite("ShootFace"));
        resources.Asset(ExploreFace, () => ExploreMask().ToSprite("ExploreFace"));
        resources.Asset(Figure, () => FigureMask().ToSprite("Figure"));
        resources.Asset(Cross, () => CrossMask().ToSprite("Cross"));
        resources.Template(ImpactPath, Impact, warm: true);
    }

    static Func<float, float, bool> Box(float x0, float y0, float x1, float y1) => (x, y) => x >= x0 && x <= x1 && y >= y0 && y <= y1;

    /// <summary>Thin cross hairs with a gap in the middle, a fine ring and range ticks under the centre.</summary>
    static ShapeMask ReticleMask()
    {
        var mask = new ShapeMask(256, 256)
            .Add(Box(8f, 127f, 112f, 129f)).Add(Box(144f, 127f, 248f, 129f))
            .Add(Box(127f, 8f, 129f, 112f)).Add(Box(127f, 144f, 129f, 248f))
            .Add(Box(2f, 124f, 40f, 132f)).Add(Box(216f, 124f, 254f, 132f)).Add(Box(124f, 216f, 132f, 254f))
            .Add(Shapes.Circle(128f, 128f, 3f));
        for (int i = 1; i <= 3; i++) mask.Add(Box(120f, 128f - 22f * i, 136f, 129f - 22f * i));
        return mask;
    }

    /// <summary>A bold crosshair in a ring: the face shown while idle.</summary>
    static ShapeMask ShootMask() => new ShapeMask(128, 128)
        .Add(Shapes.Circle(64f, 64f, 44f)).Cut(Shapes.Circle(64f, 64f, 35f))
        .Add(Box(60f, 8f, 68f, 44f)).Add(Box(60f, 84f, 68f, 120f))
        .Add(Box(8f, 60f, 44f, 68f)).Add(Box(84f, 60f, 120f, 68f))
        .Add(Shapes.Circle(64f, 64f, 7f));

    /// <summary>An eye: the face shown while aiming by drag.</summary>
    static ShapeMask ExploreMask() => new ShapeMask(128, 128)
        .Add((x, y) => Lens(x, y, 56f, 22f)).Cut((x, y) => Lens(x, y, 48f, 16f))
        .Add(Shapes.Circle(64f, 64f, 16f)).Cut(Shapes.Circle(70f, 70f, 5f));

    static bool Lens(float x, float y, float halfWidth, float halfHeight)
    {
        float dx = (x - 64f) / halfWidth;
        float dy = (y - 64f) / halfHeight;
        return dx * dx + MathF.Abs(dy) <= 1f && MathF.Abs(dx) <= 1f;
    }

    /// <summary>A head over round shoulders.</summary>
    static ShapeMask FigureMask() => new ShapeMask(96, 128)
        .Add(Shapes.Circle(48f, 96f, 24f))
        .Add(Shapes.RoundedRect(10f, 0f, 86f, 66f, 26f));

    static ShapeMask CrossMask() => new ShapeMask(128, 128)
        .Add(Shapes.Polygon(new Vector2(14f, 28f), new Vector2(28f, 14f), new Vector2(114f, 100f), new Vector2(100f, 114f)))
        .Add(Shapes.Polygon(new Vector2(100f, 14f), new Vector2(114f, 28f), new Vector2(28f, 114f), new Vector2(14f, 100f)));

    /// <summary>A puff of dust and a few sparks where a bullet strikes.</summary>
    static SceneObject Impact()
    {
        var root = new SceneObject("BulletImpact");
        Puff(root, "Dust", Dust, 18, new ParticleRange(1.5f, 3.5f), new ParticleRange(0.25f, 0.5f));
        Puff(root, "Sparks", Palette.Gold, 10, new ParticleRange(4f, 7f), new ParticleRange(0.08f, 0.16f));
        root.AddComponent<DestroyBehaviour>().delay = ImpactTime;
        return root;
    }

    static void Puff(SceneObject root, string name, Color color, int count, ParticleRange speed, ParticleRange size)
    {
        var child = ContentKit.Child(root, name);
        var particles = ContentKit.OneBurst(child, color, count, 0.4f, new ParticleRange(0.3f, 0.7f));
        particles.Main.StartSpeed = speed;
        particles.Main.StartSize = size;
        particles.Main.GravityModifier = 0.4f;
        particles.Shape.Radius = 0.05f;
        ContentKit.FadeOut(particles);
    }
}
