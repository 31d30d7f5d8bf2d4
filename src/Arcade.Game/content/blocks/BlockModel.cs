namespace Arcade.Game;

/// <summary>
/// Builds one block of the stack as one piece: a dark outline round the whole block, a frame in the block's
/// deep colour inside it and one lighter raised face over all its bricks, so that no seam shows between
/// them and the outlines of neighbouring blocks meet in one dark line. Under the picture: unit bricks on the
/// "Block" layer (colliders only), a shake, and a trigger volume one unit in front of the bricks that notices
/// any block covering them.
/// </summary>
internal static class BlockModel
{
    /// <summary>How much of the block's rectangle the outline, the frame and the face leave free round them.</summary>
    const float OutlineGap = 0.02f;
    const float FrameGap = 0.1f;
    const float FaceGap = 0.3f;
    const float OutlineDepth = 0.9f;
    const float FrameDepth = 0.92f;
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
        Picture(body, kind, size);
        foreach (var (x, y) in cells) Brick(body, new Vector3(x, y, 0f) - centre);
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

    /// <summary>The outline, the frame and the face, each one box over the whole block (the shapes are rectangles).</summary>
    static void Picture(SceneObject body, BlockKind kind, Vector3 size)
    {
        ContentKit.Shape(body, "Outline", PrimitiveType.Cube, Vector3.Zero, Inset(size, OutlineGap, OutlineDepth), Palette.Ink);
        ContentKit.Shape(body, "Frame", PrimitiveType.Cube, Vector3.Zero, Inset(size, FrameGap, FrameDepth), kind.Edge);
        ContentKit.Shape(body, "Face", PrimitiveType.Cube, new Vector3(0f, 0f, -FrameDepth * 0.5f), Inset(size, FaceGap, FaceDepth), kind.Face);
    }

    static Vector3 Inset(Vector3 size, float gap, float depth) => new(size.x - gap, size.y - gap, depth);

    static void Brick(SceneObject body, Vector3 position)
    {
        var brick = ContentKit.Child(body, "Brick");
        brick.Node.LocalPosition = position;
        brick.AddComponent<BoxCollider>();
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
