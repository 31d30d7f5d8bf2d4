namespace Arcade.Game;

/// <summary>
/// A rival built from lit primitives on the target layer: two legs, a torso, two arms, a head and a cap,
/// each with its own collider, all on one kinematic body at the figure's feet. The body drops and tips
/// over on a box of its own when the rival dies.
/// </summary>
internal static class RivalModel
{
    public const float Height = 1.9f;
    const float Mass = 60f;
    static readonly Color Skin = Utility.Color(246, 196, 150, 1f);
    static readonly Color Trousers = Utility.Color(54, 62, 92, 1f);
    static readonly Color[] Shirts =
    {
        Utility.Color(230, 70, 70, 1f),
        Utility.Color(250, 170, 40, 1f),
        Utility.Color(70, 150, 240, 1f),
        Utility.Color(90, 200, 110, 1f),
        Utility.Color(170, 100, 230, 1f),
    };

    /// <summary>A rival standing at the position, facing the yaw in degrees (0 looks down −z, towards the sniper).</summary>
    public static CharacterBehaviour Build(SceneObject parent, string name, Vector3 position, float yaw, int shirt)
    {
        var rival = ContentKit.Child(parent, name);
        rival.Layer = Layer.nTarget;
        rival.Node.LocalPosition = position;
        rival.Node.LocalRotation = Quaternion.Euler(0f, 180f + yaw, 0f);
        var body = rival.AddComponent<RigidBody3D>();
        body.Mass = Mass;
        body.IsKinematic = true;
        // The body's own box: off while the rival stands (the parts take the shots), the one that lands when it falls.
        var hull = rival.AddComponent<BoxCollider>();
        hull.Center = new Vector3(0f, Height * 0.5f, 0f);
        hull.Size = new Vector3(0.7f, Height, 0.34f);
        var color = Shirts[shirt % Shirts.Length];
        Part(rival, "Left Leg", PrimitiveType.Cylinder, new Vector3(-0.14f, 0.45f, 0f), new Vector3(0.22f, 0.45f, 0.22f), Trousers);
        Part(rival, "Right Leg", PrimitiveType.Cylinder, new Vector3(0.14f, 0.45f, 0f), new Vector3(0.22f, 0.45f, 0.22f), Trousers);
        Part(rival, "Torso", PrimitiveType.Cube, new Vector3(0f, 1.22f, 0f), new Vector3(0.56f, 0.66f, 0.3f), color);
        Part(rival, "Left Arm", PrimitiveType.Cylinder, new Vector3(-0.37f, 1.2f, 0f), new Vector3(0.15f, 0.32f, 0.15f), color);
        Part(rival, "Right Arm", PrimitiveType.Cylinder, new Vector3(0.37f, 1.2f, 0f), new Vector3(0.15f, 0.32f, 0.15f), color);
        Part(rival, "Head", PrimitiveType.Sphere, new Vector3(0f, 1.72f, 0f), new Vector3(0.34f, 0.34f, 0.34f), Skin);
        Part(rival, "Cap", PrimitiveType.Cube, new Vector3(0f, 1.86f, 0.04f), new Vector3(0.36f, 0.08f, 0.4f), color);
        var character = rival.AddComponent<CharacterBehaviour>();
        var topple = rival.AddComponent<ToppleBehaviour>();
        topple.m_target = character;
        topple.m_body = body;
        return character;
    }

    static void Part(SceneObject rival, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
    {
        var part = ContentKit.Shape(rival, name, type, position, scale, color);
        if (type == PrimitiveType.Sphere)
        {
            part.AddComponent<SphereCollider>();
            return;
        }
        var box = part.AddComponent<BoxCollider>();
        if (type == PrimitiveType.Cylinder) box.Size = new Vector3(1f, 2f, 1f);
    }
}
