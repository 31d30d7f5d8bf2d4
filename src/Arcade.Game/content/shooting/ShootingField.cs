namespace Arcade.Game;

/// <summary>
/// What every shooting stage scene holds: the stage object with its sound controller and the rivals below
/// it, a grass field with hills, rocks and trees, the sniper's rig on a ledge at the near end (the game
/// camera inside it, a recoil kick between the two), a light, and the stage canvas with its hint, the
/// scope overlay, the rivals' name plates under it, the target counter and the shoot button. The field runs along +z away from the sniper;
/// x runs to the right.
/// </summary>
internal sealed class ShootingField
{
    const string Hint = "HOLD TO AIM, RELEASE TO SHOOT!";
    static readonly Vector3 Ledge = new(0f, 2.8f, -5f);
    const float LookDown = 6f;
    static readonly Color Sky = Utility.Color(160, 214, 248, 1f);
    static readonly Color Grass = Utility.Color(140, 200, 100, 1f);
    static readonly Color Hill = Utility.Color(116, 180, 96, 1f);
    static readonly Color Far = Utility.Color(150, 190, 210, 1f);
    static readonly Color Stone = Utility.Color(170, 170, 182, 1f);
    static readonly Color Sandbag = Utility.Color(140, 136, 90, 1f);
    static readonly Color SandbagTop = Utility.Color(160, 156, 106, 1f);
    static readonly Color Wood = Utility.Color(176, 120, 70, 1f);
    static readonly Color Trunk = Utility.Color(150, 100, 70, 1f);
    static readonly Color Leaves = Utility.Color(70, 160, 84, 1f);
    static readonly Color Gunmetal = Utility.Color(84, 90, 106, 1f);
    static readonly Color Gunstock = Utility.Color(120, 76, 44, 1f);
    static readonly Color Dirt = Utility.Color(206, 180, 130, 1f);

    readonly SceneObject rivals;
    readonly SceneObject props;
    readonly SceneObject canvas;
    readonly Transform? plates;
    readonly TargetCounterBehaviour counter;
    int count;

    ShootingField(SceneObject rivals, SceneObject props, SceneObject canvas, Transform? plates, TargetCounterBehaviour counter)
    {
        this.plates = plates;
        this.rivals = rivals;
        this.props = props;
        this.canvas = canvas;
        this.counter = counter;
    }

    /// <summary>The scene around the rivals; they stay inactive until <see cref="Finish"/>, so the counter's first count finds them all.</summary>
    public static ShootingField Build(string name)
    {
        var stage = new SceneObject(name);
        stage.AddComponent<GenericStageBehaviour>();
        SoundKit.BuildSoundController(stage);
        var rivals = ContentKit.Child(stage, "Rivals");
        rivals.SetActive(false);
        var props = new SceneObject("Props") { Layer = LayerBase.nDefault };
        Ground();
        Rig();
        ContentKit.Sun(Quaternion.Euler(50f, -35f, 0f), 0.85f);
        var canvas = StageHud.WithStageTag();
        canvas.AddComponent<GraphicRaycaster>();
        StageHud.PlainHint(canvas, Hint, Palette.Ink);
        ShootingHud.Overlay(canvas);
        // Drawn before the scope overlay, so that the black around the lens hides the plates of rivals outside it.
        var plates = InterfaceKit.Full(canvas, "Plates").Node;
        plates.SetSiblingIndex(1);
        var counter = ShootingHud.Counter(canvas);
        ShootingHud.Button(canvas);
        return new ShootingField(rivals, props, canvas, plates, counter);
    }

    /// <summary>A rival standing at the field point, facing the yaw in degrees (0 faces the sniper).</summary>
    public ShootingField Stand(float x, float z, float yaw = 0f)
    {
        RivalModel.Build(rivals, "Rival " + (++count), new Vector3(x, 0f, z), yaw, count, plates);
        return this;
    }

    /// <summary>A rival walking between two field points along x at the given depth.</summary>
    public ShootingField Walk(float fromX, float toX, float z, float speed)
    {
        var rival = RivalModel.Build(rivals, "Rival " + (++count), new Vector3(fromX, 0f, z), 0f, count, plates);
        var patrol = rival.Owner.AddComponent<PatrolBehaviour>();
        patrol.vFrom = new Vector3(fromX, 0f, z);
        patrol.vTo = new Vector3(toX, 0f, z);
        patrol.fSpeed = speed;
        patrol.m_target = rival;
        return this;
    }

    /// <summary>A low wall of sandbags across x at the depth: it stops shots and hides a rival's legs and belly.</summary>
    public ShootingField Sandbags(float x, float z, float width)
    {
        var wall = ContentKit.Child(props, "Sandbags");
        wall.Node.LocalPosition = new Vector3(x, 0f, z);
        Solid(wall, "Bags", PrimitiveType.Cube, new Vector3(0f, 0.36f, 0f), new Vector3(width, 0.72f, 0.7f), Sandbag);
        Solid(wall, "Top", PrimitiveType.Cube, new Vector3(0f, 0.82f, 0f), new Vector3(width * 0.8f, 0.2f, 0.5f), SandbagTop);
        return this;
    }

    /// <summary>A wooden crate the size given, standing on the field point.</summary>
    public ShootingField Crate(float x, float z, float size)
    {
        var crate = ContentKit.Child(props, "Crate");
        crate.Node.LocalPosition = new Vector3(x, 0f, z);
        Solid(crate, "Box", PrimitiveType.Cube, new Vector3(0f, size * 0.5f, 0f), new Vector3(size, size, size), Wood);
        return this;
    }

    /// <summary>A countdown that fails the stage when it runs out.</summary>
    public ShootingField TimeLimit(float seconds)
    {
        ShootingHud.Countdown(canvas, seconds);
        return this;
    }

    /// <summary>The rivals come alive; until play starts the counter shows how many there are.</summary>
    public void Finish()
    {
        var text = counter.Owner.GetComponentInChildren<RichLabel>(true);
        if (text != null) text.Text = "X" + count;
        rivals.SetActive(true);
    }

    static void Solid(SceneObject parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color)
        => ContentKit.Shape(parent, name, type, position, scale, color).AddComponent<BoxCollider>();

    /// <summary>The sniper's rig: the aim turns the root, the recoil tips the view inside it, the camera sits in the view.</summary>
    static void Rig()
    {
        var rig = new SceneObject("Sniper");
        rig.Node.LocalPosition = Ledge;
        rig.Node.LocalRotation = Quaternion.Euler(LookDown, 0f, 0f);
        var view = ContentKit.Child(rig, "View");
        view.AddComponent<ScopeShootingAction>();
        var lens = ContentKit.Child(view, "Main Camera");
        lens.Tag = Tags.MainCamera;
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.FarClipPlane = 200f;
        camera.BackgroundColor = Sky;
        camera.CullingMask = ~Utility.Mask(LayerBase.nUI);
        Rifle(view);
        rig.AddComponent<FieldOfViewBehaviour>();
        rig.AddComponent<GameCamera>();
        rig.AddComponent<SnipeController>();
    }

    /// <summary>The rifle at the lower right of the view, pointing ahead; it has no collider, so shots pass it.</summary>
    static void Rifle(SceneObject view)
    {
        var rifle = ContentKit.Child(view, "Rifle");
        rifle.Node.LocalPosition = new Vector3(0.3f, -0.36f, 0.55f);
        rifle.Node.LocalRotation = Quaternion.Euler(-3f, -5f, 0f);
        rifle.Node.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        ContentKit.Shape(rifle, "Stock", PrimitiveType.Cube, new Vector3(0f, -0.02f, -0.25f), new Vector3(0.14f, 0.2f, 0.7f), Gunstock);
        ContentKit.Shape(rifle, "Body", PrimitiveType.Cube, new Vector3(0f, 0.06f, 0.3f), new Vector3(0.11f, 0.13f, 0.6f), Gunmetal);
        var barrel = ContentKit.Shape(rifle, "Barrel", PrimitiveType.Cylinder, new Vector3(0f, 0.08f, 1.05f), new Vector3(0.045f, 0.5f, 0.045f), Gunmetal);
        barrel.Node.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
        var scope = ContentKit.Shape(rifle, "Scope", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0.32f), new Vector3(0.08f, 0.26f, 0.08f), Gunmetal);
        scope.Node.LocalRotation = Quaternion.Euler(90f, 0f, 0f);
    }

    static void Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layer.nField };
        Solid(ground, "Grass", PrimitiveType.Cube, new Vector3(0f, -0.1f, 20f), new Vector3(80f, 0.2f, 90f), Grass);
        Solid(ground, "Ledge", PrimitiveType.Cube, new Vector3(0f, 1f, -5.5f), new Vector3(5f, 2f, 2.4f), Stone);
        for (int i = 0; i < 5; i++)
        {
            float x = -32f + i * 16f;
            var hill = ContentKit.Shape(ground, "Hill", PrimitiveType.Sphere, new Vector3(x, -2f, 52f + 4f * (i % 2)), new Vector3(26f, 14f + 4f * (i % 3), 14f), i % 2 == 0 ? Hill : Far);
            hill.AddComponent<SphereCollider>();
        }
        for (int i = 0; i < 8; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            Tree(ground, new Vector3(side * (11f + 2f * (i % 3)), 0f, 4f + i * 4.5f), 1.2f + 0.2f * (i % 3));
        }
        ContentKit.Shape(ground, "Path", PrimitiveType.Cube, new Vector3(0f, 0.005f, 16f), new Vector3(3.2f, 0.01f, 40f), Dirt);
        for (int i = 0; i < 9; i++)
        {
            ContentKit.Shape(ground, "Post", PrimitiveType.Cube, new Vector3(-12f + i * 3f, 0.45f, 30f), new Vector3(0.16f, 0.9f, 0.16f), Wood);
        }
        ContentKit.Shape(ground, "Rail", PrimitiveType.Cube, new Vector3(0f, 0.7f, 30f), new Vector3(24.2f, 0.1f, 0.08f), Wood);
        ContentKit.Shape(ground, "Rock", PrimitiveType.Sphere, new Vector3(-7f, 0.2f, 12f), new Vector3(1.6f, 0.9f, 1.3f), Stone);
        ContentKit.Shape(ground, "Rock", PrimitiveType.Sphere, new Vector3(8f, 0.2f, 24f), new Vector3(2.2f, 1.1f, 1.6f), Stone);
    }

    static void Tree(SceneObject ground, Vector3 position, float size)
    {
        var tree = ContentKit.Child(ground, "Tree");
        tree.Node.LocalPosition = position;
        tree.Node.LocalScale = new Vector3(size, size, size);
        ContentKit.Shape(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 0.7f, 0f), new Vector3(0.3f, 0.7f, 0.3f), Trunk);
        ContentKit.Shape(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 2.1f, 0f), new Vector3(2f, 2.2f, 2f), Leaves);
    }
}
