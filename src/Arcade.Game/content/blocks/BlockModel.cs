namespace Arcade.Game;

/// <summary>
/// Builds one block of the stack: unit bricks on the "Block" layer, each a lighter raised face towards the
/// camera, set in one dark frame round the whole block so that it reads as bevelled and as one piece; a
/// shake under them; and a trigger volume one unit in front of the bricks that notices any block covering them.
/// </summary>
internal static class BlockModel
{
    const float EdgeSize = 0.96f;
    const float FaceSize = 0.76f;
    const float FaceDepth = 0.1f;
    const float CoverInset = 0.3f;
    const float CoverDepth = 0.6f;
    const float ShakeTime = 0.3f;
    const float ShakePower = 0.24f;

    /// <summary>A block of the kind whose lower-left brick sits at the world cell; x and y in units, depth 0 at the back.</summary>
    public static BlockBehaviour Build(SceneObject parent, BlockKind kind, (int X, int Y)[] cells, Vector3 cell)
    {
        var block = ContentKit.Child(parent, kind.Name);
        block.Layer = LayerBase.nBlock;
        var (centre, size) = Bounds(cells);
        block.Node.LocalPosition = cell + centre;
        var body = ContentKit.Child(block, "Body");
        ContentKit.Shape(body, "Frame", PrimitiveType.Cube, Vector3.Zero, size - Vector3.One * (1f - EdgeSize), kind.Edge);
        foreach (var (x, y) in cells) Brick(body, kind, new Vector3(x, y, 0f) - centre);
        Shake(body);
        Cover(block, size);
        Motions(block);
        var behaviour = block.AddComponent<BlockBehaviour>();
        behaviour.m_name = kind.Name;
        return behaviour;
    }

    /// <summary>The centre of the cells' rectangle, so that the block sits centred in a slot, and its size.</summary>
    static (Vector3 Centre, Vector3 Size) Bounds((int X, int Y)[] cells)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        foreach (var (x, y) in cells)
        {
            minX = Math.Min(minX, x);
            minY = Math.Min(minY, y);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
        }
        var centre = new Vector3((minX + maxX) * 0.5f, (minY + maxY) * 0.5f, 0f);
        return (centre, new Vector3(maxX - minX + 1, maxY - minY + 1, 1f));
    }

    static void Brick(SceneObject body, BlockKind kind, Vector3 position)
    {
        var brick = ContentKit.Child(body, "Brick");
        brick.Node.LocalPosition = position;
        brick.AddComponent<BoxCollider>();
        ContentKit.Shape(brick, "Face", PrimitiveType.Cube, new Vector3(0f, 0f, -EdgeSize * 0.5f), new Vector3(FaceSize, FaceSize, FaceDepth), kind.Face);
        brick.AddComponent<BrickBehaviour>();
    }

    /// <summary>The moves that fly the block into the bar, there from the start so that a drop adds no component.</summary>
    static void Motions(SceneObject block)
    {
        block.AddComponent<TranslateBehaviour>();
        block.AddComponent<RotationBehaviour>();
        block.AddComponent<ScaleBehaviour>();
    }

    /// <summary>A quick dip and bounce back.</summary>
    static void Shake(SceneObject body)
    {
        var crash = body.AddComponent<CrashCurve>();
        crash.m_curve = new AnimationCurve(new Keyframe(0f, 0.5f), new Keyframe(0.25f, 1f), new Keyframe(0.55f, 0.2f), new Keyframe(0.8f, 0.6f), new Keyframe(1f, 0.5f));
        crash.fTime = ShakeTime;
        crash.fPower = ShakePower;
    }

    /// <summary>Smaller than the block's face, so that neighbours beside, above or below never touch it.</summary>
    static void Cover(SceneObject block, Vector3 size)
    {
        var cover = block.AddComponent<BoxCollider>();
        cover.IsTrigger = true;
        cover.Center = new Vector3(0f, 0f, -1f);
        cover.Size = new Vector3(size.x - CoverInset, size.y - CoverInset, CoverDepth);
    }
}
