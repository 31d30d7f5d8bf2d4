/*
 * Plays the block stages on a headless host and checks both the outcome and how the blocks are
 * built. Stages feeds the theories one case for each name in BlockStages.All, so a newly listed
 * stage is covered without a change here. BlockConfig.Boot has to come first, because the tests
 * read the static current controllers and views that the running game sets. BlockPlayer then does
 * the tapping, and WaitForResult must succeed before a result view is looked at.
 */
namespace Arcade.Game.Tests.Content.Blocks;

/// <summary>Every authored block stage, booted with the real start-up, interface and main scenes and played to its clear.</summary>
public class BlockStageTests
{
    public static TheoryData<string> Stages()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in BlockStages.All) data.Add(name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Careful_play_drops_every_block_and_clears_the_stage(string name)
    {
        using var log = new LogCapture();
        using var host = BlockConfig.Boot(name);
        // Counted before play, since the count falls to 0 by the end. It is compared with the taps
        // afterwards: one tap for each block, none wasted.
        int blocks = BlockController.current!.GetBlockCount();
        Assert.Equal(0, blocks % 3);
        var player = new BlockPlayer(host);

        player.PlayCarefully();

        Assert.True(player.WaitForResult());
        Assert.NotNull(ViewClear.current);
        Assert.Null(ViewFailed.current);
        Assert.Equal(blocks, player.Taps);
        Assert.Equal(0, BlockController.current!.GetBlockCount());
        Assert.Equal(0, log.Errors);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_block_is_on_the_block_layer_and_its_kind_comes_in_threes(string name)
    {
        using var host = BlockConfig.Boot(name);
        var blocks = BlockController.current!.m_blocks;

        Assert.All(blocks, b => Assert.Equal(LayerBase.nBlock, b.Owner.Layer));
        // Stricter than a check of the total: kinds of 4 and 5 blocks add up to 9, which divides
        // by three, yet both groups would fail here.
        Assert.All(blocks.GroupBy(b => b.Owner.Name), g => Assert.Equal(0, g.Count() % 3));
        Assert.Contains(blocks, BlockPlayer.IsFree);
    }

    /// <summary>One face over all of a block's bricks and one outline round it, so that a block of several bricks reads as one piece.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_block_shows_one_face_over_all_its_bricks_inside_one_outline(string name)
    {
        using var host = BlockConfig.Boot(name);

        foreach (var block in BlockController.current!.m_blocks)
        {
            var parts = block.Owner.GetComponentsInChildren<MeshRenderer>().Select(r => r.Node).ToList();
            var face = Assert.Single(parts, p => p.Owner.Name == "Face");
            var outline = Assert.Single(parts, p => p.Owner.Name == "Outline");
            Assert.All(block.GetBricks(), brick =>
            {
                var offset = brick.GetPosition() - face.Position;
                // Half the face's scale is taken as its reach from the centre, so a face 2 wide
                // allows an offset of up to 1. Only the brick's position is tested, not its edges.
                Assert.InRange(MathF.Abs(offset.x), 0f, face.LossyScale.x * 0.5f);
                Assert.InRange(MathF.Abs(offset.y), 0f, face.LossyScale.y * 0.5f);
            });
            Assert.True(outline.LossyScale.x > face.LossyScale.x && outline.LossyScale.y > face.LossyScale.y);
            // Rounding drops the outline's margin and leaves the size in bricks: 2.1 by 1.1
            // becomes 2 × 1 = 2 bricks. The bricks must therefore fill a rectangle; an L of three
            // in a 2 by 2 outline would give 4 and fail.
            Assert.Equal(block.GetBricks().Count, MathF.Round(outline.LossyScale.x) * MathF.Round(outline.LossyScale.y));
        }
    }

    [Fact]
    public void Dropping_the_layered_stack_in_its_own_order_fills_the_bar_and_fails()
    {
        using var host = BlockConfig.Boot("Blocks03");
        var player = new BlockPlayer(host);

        player.PlayCarelessly();

        Assert.True(player.WaitForResult());
        Assert.NotNull(ViewFailed.current);
        Assert.All(SlotController.current!.Slots(), s => Assert.NotNull(s.Piece()));
    }
}
