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
        Assert.All(blocks.GroupBy(b => b.Owner.Name), g => Assert.Equal(0, g.Count() % 3));
        Assert.Contains(blocks, BlockPlayer.IsFree);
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
