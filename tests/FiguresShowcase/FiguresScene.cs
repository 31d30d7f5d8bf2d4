/*
 * Builds the scene once: camera, light, ground and a staggered row of figures. It then hands the
 * figures and the death frame to a director component, which does all later movement and the fall.
 */
namespace Arcade.Game.Showcase;

/// <summary>Four figures on a field, one of them walking to and fro; at the death frame all go limp and fall.</summary>
internal static class FiguresScene
{
    static readonly Color Sky = Utility.Color(120, 190, 240, 1f);
    static readonly Color Grass = Utility.Color(110, 190, 90, 1f);
    static readonly Color[] Shirts =
    {
        Utility.Color(240, 90, 80, 1f), Utility.Color(80, 140, 240, 1f), Utility.Color(250, 190, 50, 1f), Utility.Color(150, 100, 230, 1f),
    };

    /// <summary>
    /// Must be set before the scene is built, since Build copies it into the director; the default
    /// is a frame no run reaches.
    /// </summary>
    public static int DeathFrame = int.MaxValue;

    public static void Build()
    {
        ContentKit.TapCamera(new Vector3(0f, 3.4f, -7.5f), new Vector3(0f, 0.5f, 0.6f), 44f, Sky);
        ContentKit.Sun(Quaternion.Euler(50f, -30f, 0f), 0.8f);
        var field = new SceneObject("Field");
        ContentKit.Shape(field, "Ground", PrimitiveType.Cube, new Vector3(0f, -0.25f, 2f), new Vector3(14f, 0.5f, 14f), Grass);
        // The slab's top lies at y = 0 (-0.25 + 0.25), level with the figures' feet; the collider
        // gives the falling bodies something to land on.
        field.Node.Find("Ground")!.Owner.AddComponent<BoxCollider>();
        var figures = new HumanoidBehaviour[Shirts.Length];
        for (int i = 0; i < figures.Length; i++)
        {
            var look = new FigureLook(Shirts[i], FigureLook.Plain.Trousers, FigureLook.Plain.Skin, FigureLook.Plain.Hair);
            figures[i] = FigureModel.Build<HumanoidBehaviour>(null, "Rival " + i, look);
            // x runs -1.05, -0.35, 0.35, 1.05 and z alternates 0 and 1.2. The director walks
            // figure 1 around x = -0.35, z = 1.2, so change both together.
            figures[i].Node.Position = new Vector3((i - 1.5f) * 0.7f, 0f, i % 2 * 1.2f);
            figures[i].Node.Rotation = Quaternion.Euler(0f, 180f + (i - 1.5f) * 20f, 0f);
        }
        var director = new SceneObject("Director").AddComponent<FiguresDirector>();
        director.figures = figures;
        director.deathFrame = DeathFrame;
    }
}
