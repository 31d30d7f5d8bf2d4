/*
 * Plays block stages on a headless host, from a tap to the finished fall, shake or sink. Boot must
 * come first in a test: it fills the host that Dispose releases and the BlockPlayer, and the stack
 * and slot bar are then read from static current references. Tests find blocks by position with
 * At. They tap through BlockPlayer, or call Tap on the block when the result must be read before
 * any further frame runs. Falls, flights and sinks need frames, so the checks come after waiting
 * for a condition or after a fixed number of frames.
 */
namespace Arcade.Game.Tests.Stages.Blocks;

/// <summary>
/// Taps on the first block stage (bottom row red, blue, red; top row blue, red, blue) and on the layered
/// one: a free block drops into the bar, a blocked or covered one shakes and stays, and the stack sinks back
/// to its bottom height.
/// </summary>
public class BlockTests : IDisposable
{
    HeadlessHost host = null!;
    BlockPlayer player = null!;

    void Boot(string name)
    {
        host = BlockConfig.Boot(name);
        player = new BlockPlayer(host);
    }

    public void Dispose() => host.Dispose();

    static BlockController Stack => BlockController.current!;

    /// <summary>
    /// Single throws when no block, or more than one, lies within 0.01 of the point, so a wrong
    /// position fails at the lookup. It reads present positions: once the stack moves, the same
    /// block has to be looked up at its new height or kept in a variable.
    /// </summary>
    static BlockBehaviour At(float x, float y, float z = 0f)
        => Stack.m_blocks.Single(b => Vector3.Distance(b.GetPosition(), new Vector3(x, y, z)) < 0.01f);

    [Fact]
    public void A_free_block_falls_below_the_screen_and_flies_shrunk_into_the_first_slot()
    {
        Boot("Blocks01");
        var block = At(-1f, 0.5f);

        Assert.True(player.Tap(block));
        Assert.True(block.IsFall());
        Assert.True(player.WaitForSettled());
        // The flight into the slot is awaited separately, because the position and scale below are
        // final only when the block's action has ended.
        Assert.True(host.RunUntil(() => !block.IsAction(), 60));

        var slot = SlotController.current!.Slots()[0];
        Assert.Same(block, slot.Piece());
        Assert.Equal("Block-RED", block.Owner.Name);
        Assert.True(Vector3.Distance(slot.GetPosition(), block.GetPosition()) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0.35f, 0.35f, 1f), block.Node.LocalScale) < 1e-4f);
        // The slot refers to the block without being its parent, so the local scale checked above
        // is also its world scale.
        Assert.Null(block.Node.Parent);
        Assert.DoesNotContain(block, Stack.m_blocks);
        Assert.True(StageBehaviour.Get()!.IsPlay());
    }

    [Fact]
    public void A_block_resting_on_another_shakes_once_and_stays()
    {
        Boot("Blocks01");
        var block = At(0f, 1.5f);
        var crash = block.GetComponentInChildren<CrashCurve>()!;

        Assert.True(player.Tap(block));
        host.StepFrames(3);
        var shaken = crash.Node.LocalPosition;
        // Read in the middle of the shake. The second tap must leave progress beyond this value; a
        // tap that restarted the shake would put it back.
        float progress = crash.fProgress;
        Assert.True(player.Tap(block));

        Assert.NotEqual(Vector3.Zero, shaken);
        Assert.True(crash.fProgress > progress);
        Assert.True(host.RunUntil(() => !crash.Enabled, 60));
        Assert.Equal(Vector3.Zero, crash.Node.LocalPosition);
        Assert.False(block.IsFall());
        Assert.Equal(new Vector3(0f, 1.5f, 0f), block.GetPosition());
        Assert.Equal(6, Stack.GetBlockCount());
        Assert.All(SlotController.current!.Slots(), s => Assert.Null(s.Piece()));
    }

    [Fact]
    public void A_block_covered_from_the_front_shakes_although_nothing_lies_under_it()
    {
        Boot("Blocks03");
        var covered = At(0f, 0.5f);

        // Both conditions are pinned down first: nothing blocks the way down, yet an overlap is
        // recorded. The refusal to fall can then only come from the overlap.
        Assert.True(covered.IsAllFree());
        Assert.NotEmpty(covered.m_overlaps);
        covered.Tap();

        Assert.False(covered.IsFall());
        Assert.True(covered.GetComponentInChildren<CrashCurve>()!.Enabled);
    }

    [Fact]
    public void While_a_drop_is_being_settled_a_tap_does_nothing_not_even_a_shake()
    {
        Boot("Blocks01");
        player.Tap(At(-1f, 0.5f));
        var blocked = At(0f, 1.5f);

        // One blocked and one otherwise free block are tapped, so both outcomes, the shake and the
        // fall, are shown to be suppressed. No frame is stepped between these taps and the checks.
        blocked.Tap();
        At(1f, 0.5f).Tap();

        Assert.False(blocked.GetComponentInChildren<CrashCurve>()!.Enabled);
        Assert.False(At(1f, 0.5f).IsFall());
    }

    [Fact]
    public void When_the_bottom_row_is_gone_the_stack_sinks_one_unit_back_to_its_bottom_height()
    {
        Boot("Blocks01");
        float bottom = Stack.fBottom;
        foreach (float x in new[] { -1f, 0f, 1f })
        {
            // Waiting comes before each tap because a tap during settling is ignored and would
            // leave a block of the row standing.
            Assert.True(player.WaitForSettled());
            Assert.True(player.Tap(At(x, 0.5f)));
        }

        Assert.True(player.WaitForSettled());

        Assert.Equal(0.5f, bottom, 3);
        Assert.Equal(bottom, Stack.GetBottom(), 3);
        Assert.All(Stack.m_blocks, b => Assert.True(b.Translate(false) == null));
        Assert.All(Stack.m_blocks, b => Assert.True(BlockPlayer.IsFree(b), b.GetPosition() + " " + b.IsAllFree() + " " + string.Join(",", b.m_overlaps.Select(o => o.Name))));
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(2.4f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void The_stack_check_sinks_by_the_rise_of_its_bottom_rounded_halves_to_even(float rise, int units)
    {
        Boot("Blocks01");
        float start = Stack.GetBottom();
        // Lowering the remembered bottom makes the stack look risen without moving a block. With a
        // start of 0.5 and a rise of 2.5, fBottom becomes -2; the difference 2.5 rounds to 2, and
        // the stack ends at -1.5.
        Stack.fBottom = start - rise;

        Stack.funcDownCheck(null, null);
        // Allows 0.15 s per unit at 60 frames a second plus five spare frames: 5 frames for no
        // units, 23 for two and 41 for four.
        host.StepFrames((int)(units * 0.15f * 60f) + 5);

        Assert.Equal(start - units, Stack.GetBottom(), 3);
        Assert.All(Stack.m_blocks, b => Assert.True(b.Translate(false) == null));
    }

    [Fact]
    public void A_sinking_block_ignores_taps_and_can_be_tapped_again_once_down()
    {
        Boot("Blocks01");
        var block = At(-1f, 0.5f);

        Stack.MoveDown(1);
        // One frame gets the sink under way, so the tap meets a moving block.
        host.Step();
        block.Tap();
        Assert.True(block.IsSinking());
        Assert.False(block.IsFall());

        Assert.True(host.RunUntil(() => !block.IsSinking(), 30));
        // The comparison is exact, so the sink has to end on its target and not merely near it.
        Assert.Equal(new Vector3(-1f, -0.5f, 0f), block.GetPosition());
        Assert.True(block.Translate(false) == null);
        block.Tap();
        Assert.True(block.IsFall());
    }

    [Fact]
    public void A_check_that_finds_no_standing_brick_measures_the_bottom_as_zero()
    {
        Boot("Blocks01");
        // Only the flag is set: the blocks stay listed and in place, but GetBottom leaves falling
        // ones out and has nothing to measure.
        foreach (var block in Stack.m_blocks) block.isFall = true;

        Assert.Equal(0f, Stack.GetBottom());
    }

    /// <summary>
    /// Six pieces in the bar, two of them red, then a red and a blue a tap apart: the red fills the bar and its
    /// sort swap waits 0.365 s to merge, so the blue lands on a full bar. It waits and goes in after the merge.
    /// </summary>
    [Fact]
    public void A_block_landing_on_a_bar_full_for_a_sort_swap_waits_and_goes_in_after_the_merge()
    {
        Boot("Blocks01");
        var bar = SlotController.current!;
        // The reds sit at opposite ends so that a third one forces a swap before the merge. The
        // other names differ from each other and cannot form a match. Of the seven slots, only the
        // last is left empty.
        string[] held = { "Block-RED", "X", "Y", "Z", "W", "Block-RED" };
        for (int i = 0; i < held.Length; i++)
        {
            var piece = new SceneObject(held[i]).AddComponent<PieceBehaviour>();
            bar.Slots()[i].In(piece, false);
            piece.Node.Position = bar.Slots()[i].GetPosition();
        }
        var blue = At(0f, 0.5f);

        foreach (var block in new[] { At(-1f, 0.5f), blue })
        {
            Assert.True(player.Tap(block));
            // Nine frames are 0.15 s, well inside the 0.365 s before the merge, so the blue is on
            // its way while the bar is still full.
            host.StepFrames(9);
        }
        Assert.True(host.RunUntil(() => !blue.IsFall(), 60));
        // Captured now because the waiting state is gone once the bar settles.
        bool waited = bar.IsWait(blue) && bar.FindEmpty() == null;
        Assert.True(player.WaitForSettled());

        Assert.True(waited);
        Assert.False(bar.IsWait());
        // Six held pieces and the red make seven; the merge removes three reds and leaves four, so
        // the blue goes into index 4 and two slots stay empty.
        Assert.Equal("Z W X Y Block-BLUE _ _", string.Join(" ", bar.Slots().Select(s => s.Piece() == null ? "_" : s.Piece()!.Owner.Name)));
        Assert.True(host.RunUntil(() => !blue.IsAction(), 60));
        Assert.True(Vector3.Distance(bar.Slots()[4].GetPosition(), blue.GetPosition()) < 1e-4f);
        Assert.True(StageBehaviour.Get()!.IsPlay());
    }
}
