namespace Arcade.Game;

/// <summary>
/// What every block stage scene holds: the stage object with its sound controller, the stack of blocks
/// standing on a shelf before a backdrop, the camera looking at it from the front and a little above, a
/// light, the slot bar under the stack turned to face the camera, and the stage's canvas with its hint.
/// Cells are whole units: x across, y up from the shelf, depth 0 at the back and 1 one unit nearer.
/// </summary>
internal sealed class BlockField
{
    public const int SlotCount = 7;
    const string Hint = "TAP A FREE BLOCK!";
    static readonly Vector3 CameraPosition = new(0f, 4.6f, -15.5f);
    static readonly Vector3 CameraTarget = new(0f, 1f, 0f);
    const float FieldOfView = 46f;
    static readonly Vector3 SlotBarPoint = new(0f, -2.6f, -1.6f);
    /// <summary>Turns the flat bar upright: its trays face the camera and its slot line lies above it.</summary>
    static readonly Quaternion SlotBarTilt = Quaternion.Euler(-90f, 0f, 0f);
    static readonly Color Sky = Utility.Color(150, 200, 250, 1f);
    static readonly Color Wall = Utility.Color(178, 222, 255, 1f);
    static readonly Color Shelf = Utility.Color(120, 92, 150, 1f);

    readonly SceneObject stack;

    BlockField(SceneObject stack) => this.stack = stack;

    /// <summary>The scene around the stack; the stack stays inactive until <see cref="Finish"/>, so its creation hooks find every block.</summary>
    public static BlockField Build(string name)
    {
        var stage = new SceneObject(name);
        stage.AddComponent<GenericStageBehaviour>();
        SoundKit.BuildSoundController(stage);
        var stack = ContentKit.Child(stage, "Stack");
        stack.SetActive(false);
        Backdrop();
        Camera();
        Sun();
        var bar = new SceneObject("Slots");
        bar.Node.LocalPosition = SlotBarPoint;
        bar.Node.LocalRotation = SlotBarTilt;
        SlotBarKit.Build(bar, Vector3.Zero, SlotCount);
        Hud();
        return new BlockField(stack);
    }

    /// <summary>A block whose lower-left brick stands in the cell (x, y) at the depth.</summary>
    public BlockField Block(BlockKind kind, (int X, int Y)[] shape, float x, int y, int depth = 0)
    {
        BlockModel.Build(stack, kind, shape, new Vector3(x, y + 0.5f, -depth));
        return this;
    }

    /// <summary>The stack's controller goes on last and the stack comes alive.</summary>
    public void Finish()
    {
        stack.AddComponent<BlockController>();
        stack.SetActive(true);
    }

    static void Backdrop()
    {
        var ground = new SceneObject("Backdrop") { Layer = Layer.nField };
        ContentKit.Shape(ground, "Wall", PrimitiveType.Cube, new Vector3(0f, 2f, 2f), new Vector3(40f, 30f, 0.2f), Wall);
        ContentKit.Shape(ground, "Shelf", PrimitiveType.Cube, new Vector3(0f, -0.15f, 0f), new Vector3(7f, 0.3f, 3.6f), Shelf);
    }

    static void Camera()
    {
        var rig = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        rig.Node.LocalPosition = CameraPosition;
        rig.Node.LookAt(CameraTarget);
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.BackgroundColor = Sky;
        camera.CullingMask = ~Utility.Mask(LayerBase.nUI);
        rig.AddComponent<PhysicsRaycaster3D>().IgnoreTriggers = true;
        rig.AddComponent<CameraBehaviour>();
    }

    static void Sun()
    {
        var sun = new SceneObject("Directional Light");
        sun.Node.LocalRotation = Quaternion.Euler(35f, -20f, 0f);
        sun.AddComponent<Light>().Intensity = 0.8f;
    }

    /// <summary>The stage's canvas: the stage tag at the top and the hint under it.</summary>
    static void Hud()
    {
        var canvas = ContentKit.Canvas("Stage Canvas", 5f);
        canvas.AddComponent<CanvasBehaviour>();
        var top = new Vector2(0.5f, 1f);
        var size = new Vector2(460f, 124f);
        var tag = InterfaceKit.Rect(canvas, "Level", top, new Vector2(0f, -150f), size);
        InterfaceKit.Plate(tag, "Plate", InterfaceKit.TagSprite, Vector2.Zero, size, Palette.White, Palette.PanelShadow, 10f);
        InterfaceKit.Text(InterfaceKit.Centred(tag, "Label", new Vector2(0f, 2f), size - new Vector2(60f, 20f)),
            "STAGE " + GameBehaviour.GetStageNumber(false), 70f, Palette.Ink);
        var line = new Vector2(900f, 110f);
        InterfaceKit.Label(InterfaceKit.Rect(canvas, "Hint", top, new Vector2(0f, -300f), line), "Text", Hint, Vector2.Zero, line, 66f, Palette.Ink);
    }
}
