namespace Arcade.Game;

/// <summary>
/// The stack of blocks: shortly after a block starts to fall it checks how far the stack's bottom has
/// risen and sinks the standing blocks by whole units, back to the bottom height it had at the start.
/// </summary>
public class BlockController : TransformBehaviour
{
    const float SinkTimePerUnit = 0.15f;
    /// <summary>Drops come at most one a stack check apart (0.15 s), and a puff plays for a second.</summary>
    const int PuffCopies = 7;

    public static BlockController? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<BlockBehaviour> m_blocks = new();
    public float fBottom;

    /// <summary>The puffs where dropped blocks leave the screen, shown again once they have played.</summary>
    public readonly EffectPool Puffs = new(BlockBehaviour.DestroyEffect, BlockBehaviour.DestroyEffectTime);

    /// <summary>The stack check as one cached delegate, so asking whether it is queued allocates nothing.</summary>
    public readonly CallBack DownCheck;

    public BlockController() => DownCheck = funcDownCheck;

    public static BlockController? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        Owner.GetComponentsInChildren(false, m_blocks);
    }

    protected override void Start()
    {
        fBottom = GetBottom();
        Puffs.Reserve(Transform, PuffCopies);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public int GetBlockCount() => m_blocks.Count;

    public void Release(BlockBehaviour? block)
    {
        if (block != null) m_blocks.Remove(block);
    }

    public void funcDownCheck(object? wParam, object? lParam)
    {
        int units = (int)MathF.Round(MathF.Abs(GetBottom() - fBottom), MidpointRounding.ToEven);
        if (units > 0) MoveDown(units);
    }

    /// <summary>The lowest brick height of the standing blocks; 0 when none stands.</summary>
    public float GetBottom()
    {
        bool found = false;
        float bottom = 0f;
        for (int i = 0; i < m_blocks.Count; i++)
        {
            var block = m_blocks[i];
            if (block == null || block.IsFall()) continue;
            var bricks = block.GetBricks();
            for (int j = 0; j < bricks.Count; j++)
            {
                if (bricks[j] == null) continue;
                float y = bricks[j].GetPosition().y;
                if (found && y >= bottom) continue;
                bottom = y;
                found = true;
            }
        }
        return bottom;
    }

    public void MoveDown(int units)
    {
        for (int i = 0; i < m_blocks.Count; i++)
        {
            var block = m_blocks[i];
            if (block == null || block.IsFall()) continue;
            block.Sink(block.GetPosition() + Vector3.Down * units, units * SinkTimePerUnit);
        }
    }
}
