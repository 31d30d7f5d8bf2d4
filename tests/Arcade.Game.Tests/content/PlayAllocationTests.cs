namespace Arcade.Game.Tests.Content;

/// <summary>
/// Steady play allocates nothing: a parking stage and a block stage, each played round by round with a
/// merge in every round. The first round lets the runtime settle (compilation tiers, first-use caches, the
/// stage's start); the second is measured, taps included.
/// </summary>
public class PlayAllocationTests
{
    const int TapFrames = 40;
    const int SettleFrames = 150;

    /// <summary>Two gates; only the left one is played, so the stage never ends: red, then blue.</summary>
    static void Lanes()
    {
        var field = ParkingField.Build("Lanes", "LANES");
        var left = field.Gate("Left Gate", -1.3f);
        field.Place(field.Road(left, "Road", false, new Vector3(-1.3f, 0f, 6.2f), new Vector3(-1.3f, 0f, ParkingField.GateZ)), true,
            CarColor.RED, CarColor.RED, CarColor.RED, CarColor.BLUE, CarColor.BLUE, CarColor.BLUE);
        var right = field.Gate("Right Gate", 1.3f);
        field.Place(field.Road(right, "Road", false, new Vector3(1.3f, 0f, 6.2f), new Vector3(1.3f, 0f, ParkingField.GateZ)), true,
            CarColor.GREEN, CarColor.GREEN, CarColor.GREEN);
    }

    /// <summary>
    /// Two wide reds and a red on the shelf, a blue over each, and a green that stays, so the stack never
    /// sinks: the reds go first, then the blues. A dropped block takes its bricks out of the physics world,
    /// whose store of removed bodies grows by doubling (room for four, then eight); the first round's five
    /// bricks give it room for the second round's three.
    /// </summary>
    static void Row()
    {
        BlockField.Build("Row")
            .Block(BlockKind.Red, BlockShape.Wide, -3f, 0).Block(BlockKind.Red, BlockShape.Wide, -1f, 0)
            .Block(BlockKind.Red, BlockShape.Single, 1f, 0).Block(BlockKind.Green, BlockShape.Single, 2f, 0)
            .Block(BlockKind.Blue, BlockShape.Single, -3f, 1).Block(BlockKind.Blue, BlockShape.Single, -1f, 1)
            .Block(BlockKind.Blue, BlockShape.Single, 1f, 1)
            .Finish();
    }

    [Fact]
    public void A_parking_round_of_three_cars_and_a_merge_allocates_nothing()
    {
        var config = ParkingConfig.With(("Lanes", Lanes));
        using var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());
        var gate = ParkingPlayer.Gates().Single(g => g.Owner.Name == "Left Gate");
        var point = ParkingPlayer.ScreenPoint(gate);

        Round(host, point, point, point);
        Assert.Equal(3, gate.GetCarCount(false));
        // The headless host records every sound played; emptied, its list has room for the next round's.
        AudioRecorder.Current.Plays.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round(host, point, point, point);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, gate.GetCarCount(false));
        Assert.All(SlotController.current!.Slots(), s => Assert.Null(s.Piece()));
        Assert.True(StageBehaviour.Get()!.IsPlay());
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_block_round_of_three_drops_and_a_merge_allocates_nothing()
    {
        var config = BlockConfig.With("Blocks01");
        config.BuildList[3] = new SceneDefinition("Row", Row);
        using var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        Assert.True(host.RunUntil(() => BlockController.current != null && BlockController.current.m_blocks.Count(BlockPlayer.Reachable) == 7, 600));
        var blocks = BlockController.current!.m_blocks;
        var reds = blocks.Where(b => b.Owner.Name == BlockKind.Red.Name).Select(ScreenPoint).ToArray();
        var blues = blocks.Where(b => b.Owner.Name == BlockKind.Blue.Name).Select(ScreenPoint).ToArray();

        Round(host, reds[0], reds[1], reds[2]);
        Assert.Equal(4, BlockController.current!.GetBlockCount());
        long before = GC.GetAllocatedBytesForCurrentThread();
        Round(host, blues[0], blues[1], blues[2]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, BlockController.current!.GetBlockCount());
        Assert.All(SlotController.current!.Slots(), s => Assert.Null(s.Piece()));
        Assert.True(StageBehaviour.Get()!.IsPlay());
        Assert.Equal(0, allocated);
    }

    static Vector2 ScreenPoint(BlockBehaviour block)
    {
        var screen = Camera.Main!.WorldToScreenPoint(block.GetPosition() + new Vector3(0f, 0f, -0.5f));
        return new Vector2(screen.x, screen.y);
    }

    /// <summary>Three taps a fixed number of frames apart, then frames enough for the bar to merge and settle.</summary>
    static void Round(HeadlessHost host, Vector2 first, Vector2 second, Vector2 third)
    {
        Tap(host, first);
        Tap(host, second);
        Tap(host, third);
        host.StepFrames(SettleFrames);
    }

    static void Tap(HeadlessHost host, Vector2 at)
    {
        host.Tap(at);
        host.StepFrames(TapFrames);
    }
}
