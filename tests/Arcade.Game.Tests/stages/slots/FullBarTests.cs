/*
 * Fills a bar of three slots and reads how the recording stage was told to end. Arrange lays out
 * the pieces by letter, one more arrives as a car or a block, and the steps let the sort, merge
 * and judge chain run before the endings are compared. Blocks go through In, cars through
 * MoveAndIn, and the two differ once the bar is full.
 */
namespace Arcade.Game.Tests.Stages.Slots;

public class FullBarTests : IDisposable
{
    const int StepFrames = SlotBarFixture<RecordingStage>.StepFrames;

    readonly SlotBarFixture<RecordingStage> bar = new(3);

    public void Dispose() => bar.Dispose();

    bool Arrive(char kind, bool car)
    {
        var piece = bar.Piece(kind);
        return car ? bar.Bar.MoveAndIn(piece, false) : bar.Bar.In(piece);
    }

    /// <summary>
    /// AB_ with C fills the bar without a match, so the stage fails, or clears if it is clearable.
    /// AA_ with A merges and frees the slots, so nothing ends.
    /// </summary>
    [Theory]
    [InlineData("AB_", 'C', true, false, "Failed 1")]
    [InlineData("AB_", 'C', false, false, "Failed 1")]
    [InlineData("AB_", 'C', true, true, "Clear 1")]
    [InlineData("AA_", 'A', true, false, "")]
    [InlineData("AA_", 'A', false, false, "")]
    public void Filling_the_last_slot_fails_the_stage_unless_three_alike_merge(string before, char arriving, bool car, bool clearable, string ending)
    {
        bar.Stage.clearable = clearable;
        bar.Arrange(before);

        Assert.True(Arrive(arriving, car));
        bar.Steps(StepFrames * 3);

        Assert.Equal(ending, string.Join(", ", bar.Stage.endings));
    }

    [Fact]
    public void A_full_bar_refuses_a_block_but_a_car_still_runs_the_chain_and_fails()
    {
        bar.Arrange("ABC");
        var block = bar.Piece('D');
        var start = block.GetPosition();

        Assert.False(bar.Bar.In(block));
        Assert.Empty(bar.Stage.endings);
        Assert.Equal(start, block.GetPosition());

        var car = bar.Piece('E');
        Assert.True(bar.Bar.MoveAndIn(car, false));
        Assert.False(bar.Bar.Contains(car));
        // No frame has been stepped, so the failure comes within the call itself, and just once.
        Assert.Equal(new[] { "Failed 1" }, bar.Stage.endings);
    }
}
