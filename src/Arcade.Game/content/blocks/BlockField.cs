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
        ContentKit.TapCamera(CameraPosition, CameraTarget, FieldOfView, Sky);
        ContentKit.Sun(Quaternion.Euler(35f, -20f, 0f), 0.8f);
        var bar = new SceneObject("Slots");
        bar.Node.LocalPosition = SlotBarPoint;
        bar.Node.LocalRotation = SlotBarTilt;
        SlotBarKit.Build(bar, Vector3.Zero, SlotCount);
        StageHud.PlainHint(StageHud.WithStageTag(), Hint, Palette.Ink);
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
}
