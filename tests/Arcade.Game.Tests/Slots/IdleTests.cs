/*
 * Checks through a SlotBarFixture with five slots that a parking stage with empty roads counts as
 * clear only once the slot bar has nothing left to do.
 */
namespace Arcade.Game.Tests.Slots;

public class IdleTests : IDisposable
{
    const int StepFrames = SlotBarFixture<GenericStageBehaviour>.StepFrames;

    readonly SlotBarFixture<GenericStageBehaviour> bar = new(5);

    public void Dispose() => bar.Dispose();

    [Theory]
    [InlineData("idle", true)]
    [InlineData("step queued", false)]
    [InlineData("piece waiting", false)]
    public void A_parking_stage_with_empty_roads_is_clear_only_while_the_bar_is_idle(string state, bool clear)
    {
        bar.Arrange("AB___");
        if (state == "step queued") bar.Bar.In(bar.Piece('A'));
        if (state == "piece waiting") bar.Bar.Waits.Add(bar.Piece('C'));

        // The same two pieces lie in the bar in all three cases, so only the queued step or the
        // waiting piece can hold the clear back.
        Assert.Equal(clear, bar.Stage.CheckClear());
    }

    [Fact]
    public void The_bar_clears_the_parking_stage_when_its_chain_has_run_out()
    {
        bar.Arrange("ABA__");
        bar.During(() => bar.Bar.In(bar.Piece('A')));

        bar.Steps(StepFrames);
        // One step is not enough; the stage completes during the second, when the three A's are
        // gone and B is left in the fourth slot.
        Assert.False(bar.Stage.IsComplete());
        bar.Steps(StepFrames);

        Assert.True(bar.Stage.IsClear());
        Assert.Equal("___B_", bar.Layout());
    }
}
