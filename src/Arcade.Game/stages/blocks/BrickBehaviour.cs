/*
 * Tells a block, by one short ray per brick, whether that brick leaves it room to drop.
 */
namespace Arcade.Game;

/// <summary>One brick of a block: free when nothing of another block lies within a unit below it.</summary>
public class BrickBehaviour : TransformBehaviour
{
    const float LookDown = 1f;

    public BlockBehaviour? m_block;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_block = Owner.GetComponentInParent<BlockBehaviour>();
    }

    public bool IsFree()
    {
        // Triggers are skipped, so cover volumes never count as support.
        if (!Physics3D.Raycast(GetPosition(), Vector3.Down, out var hit, LookDown, Utility.Mask(LayerBase.nBlock), QueryTriggerInteraction.Ignore)) return true;
        var other = hit.Object;
        if (other == null) return true;
        var brick = other.GetComponent<BrickBehaviour>();
        // In a block two bricks high, the upper brick's ray may hit the lower one, which shares
        // its block and so doesn't obstruct.
        if (brick != null && !ReferenceEquals(brick.m_block, m_block)) return false;
        var block = other.GetComponent<BlockBehaviour>();
        // A collider on a block's own object obstructs only when that block is another one.
        return block == null || ReferenceEquals(block, m_block);
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }
}
