namespace Arcade.Game.Tests;

/// <summary>
/// Plays a block stage headless the way a player does: it taps blocks at their screen points through the
/// camera, in an order planned ahead that never fills the bar, waiting for the stack and the bar to settle
/// before each tap.
/// </summary>
internal sealed class BlockPlayer
{
    const int SettleFrames = 900;

    readonly HeadlessHost host;

    public BlockPlayer(HeadlessHost host) => this.host = host;

    public int Taps { get; private set; }

    /// <summary>Taps the blocks in an order that never fills the bar, each once the stack and the bar have settled.</summary>
    public void PlayCarefully()
    {
        foreach (var block in Plan())
        {
            if (!host.RunUntil(() => Settled() || Ended(), SettleFrames) || Ended()) return;
            Tap(block);
        }
    }

    /// <summary>Taps the first free block of the stack, again and again with the stack settled, until the stage ends.</summary>
    public void PlayCarelessly(int maxTaps = 50)
    {
        for (int i = 0; i < maxTaps && !Ended(); i++)
        {
            if (!host.RunUntil(() => Settled() || Ended(), SettleFrames) || Ended()) return;
            var block = Standing().FirstOrDefault(IsFree);
            if (block == null) return;
            Tap(block);
        }
    }

    public bool WaitForResult() => host.RunUntil(() => ViewClear.current != null || ViewFailed.current != null, 600);

    public bool WaitForSettled() => host.RunUntil(Settled, SettleFrames);

    /// <summary>Taps the block where one of its bricks shows on top, two frames for the tap to land; false when none of them can be reached.</summary>
    public bool Tap(BlockBehaviour block)
    {
        foreach (var brick in block.GetBricks())
        {
            var point = ScreenPoint(brick);
            if (TopBlock(point) != block) continue;
            host.Tap(point);
            host.StepFrames(2);
            Taps++;
            return true;
        }
        return false;
    }

    static Vector2 ScreenPoint(BrickBehaviour brick)
    {
        var screen = Camera.Main!.WorldToScreenPoint(brick.GetPosition() + new Vector3(0f, 0f, -0.5f));
        return new Vector2(screen.x, screen.y);
    }

    /// <summary>One of the block's bricks is the topmost thing under its screen point, so a tap there reaches it.</summary>
    public static bool Reachable(BlockBehaviour block) => block.GetBricks().Any(b => TopBlock(ScreenPoint(b)) == block);

    static BlockBehaviour? TopBlock(Vector2 point)
    {
        var hits = new List<RaycastResult>();
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = point }, hits);
        return hits.Count == 0 ? null : hits[0].Object!.GetComponentInParent<BlockBehaviour>();
    }

    public static List<BlockBehaviour> Standing() => BlockController.current!.m_blocks.Where(b => b != null && !b.IsFall()).ToList();

    public static bool IsFree(BlockBehaviour block) => block.m_overlaps.Count == 0 && block.IsAllFree();

    static bool Ended()
    {
        var stage = StageBehaviour.Get();
        return stage == null || stage.IsComplete();
    }

    /// <summary>No block falling, sinking or flying into a slot, no stack check queued and no step of the bar queued.</summary>
    static bool Settled()
    {
        var stack = BlockController.current;
        var bar = SlotController.current;
        if (stack == null || bar == null || bar.IsAction() || Messenger.Is(stack.DownCheck)) return false;
        if (bar.Slots().Any(s => s.Piece() != null && s.Piece()!.IsAction())) return false;
        return stack.m_blocks.All(b => b == null || (!b.IsFall() && !b.IsSinking() && b.Translate(false) == null));
    }

    /// <summary>
    /// An order of drops found by searching the stack as a grid of cells: a block can go when no other block
    /// still has a brick right under one of its bricks or right in front of one; the bar keeps every kind's
    /// count modulo three and must never reach its capacity.
    /// </summary>
    public static List<BlockBehaviour> Plan()
    {
        var blocks = Standing();
        var cells = blocks.Select(b => b.GetBricks().Select(Cell).ToList()).ToList();
        var kinds = blocks.Select(b => b.Owner.Name).ToList();
        int capacity = SlotController.current!.Slots().Count;
        var order = new List<int>();
        var failed = new HashSet<int>();
        Assert.True(Search((1 << blocks.Count) - 1, cells, kinds, capacity, order, failed), "no order clears the stack");
        return order.Select(i => blocks[i]).ToList();
    }

    /// <summary>The brick's cell: half units across, so that the stages' half-unit columns stay whole numbers; rows by the unit below the brick's centre.</summary>
    static (int X, int Y, int Z) Cell(BrickBehaviour brick)
    {
        var p = brick.GetPosition();
        return ((int)MathF.Round(p.x * 2f), (int)MathF.Floor(p.y), (int)MathF.Round(p.z));
    }

    static bool Search(int left, List<List<(int X, int Y, int Z)>> cells, List<string> kinds, int capacity, List<int> order, HashSet<int> failed)
    {
        if (left == 0) return true;
        if (failed.Contains(left)) return false;
        for (int i = 0; i < cells.Count; i++)
        {
            if ((left & (1 << i)) == 0 || !Free(i, left, cells)) continue;
            int next = left & ~(1 << i);
            if (InBar(next, kinds) >= capacity) continue;
            order.Add(i);
            if (Search(next, cells, kinds, capacity, order, failed)) return true;
            order.RemoveAt(order.Count - 1);
        }
        failed.Add(left);
        return false;
    }

    
    static bool Free(int block, int left, List<List<(int X, int Y, int Z)>> cells)
    {
        for (int j = 0; j < cells.Count; j++)
        {
            if (j == block || (left & (1 << j)) == 0) continue;
            foreach (var (x, y, z) in cells[block])
                if (cells[j].Contains((x, y - 1, z)) || cells[j].Contains((x, y, z - 1))) return false;
        }
        return true;
    }

    /// <summary>How many pieces the bar holds once every dropped block has arrived and every triple merged.</summary>
    static int InBar(int left, List<string> kinds)
        => Enumerable.Range(0, kinds.Count).Where(i => (left & (1 << i)) == 0).GroupBy(i => kinds[i]).Sum(g => g.Count() % 3);
}
