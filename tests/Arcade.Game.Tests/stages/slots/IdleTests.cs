/*
 * Asks a parking stage whether it is clear while the slot bar still has something to do. A chain
 * step queued in the Messenger or a piece in the waiting list counts as busy. The second test lets
 * a real merge run out and finds the stage cleared with no call from the test.
 */
namespace Arcade.Game.Tests.Stages.Slots;

public class IdleTests : IDisposable
{
    const int StepFrames = SlotBarFixture<GenericStageBehaviour>.StepFrames;

    readonly SlotBarFixture<GenericStageBehaviour> bar = new(5);

    public void Dispose() => bar.Dispose();

    CallBack? Step(string name) => name switch
    {
        "funcSort" => bar.Bar.funcSort,
        "funcMerge" => bar.Bar.funcMerge,
        "funcJudge" => bar.Bar.funcJudge,
        "funcNext" => bar.Bar.funcNext,
        _ => null,
    };

    [Theory]
    [InlineData("", false, true)]
    [InlineData("funcSort", false, false)]
    [InlineData("funcMerge", false, false)]
    [InlineData("funcJudge", false, false)]
    [InlineData("funcNext", false, false)]
    [InlineData("", true, false)]
    public void A_parking_stage_with_empty_roads_is_clear_only_while_the_bar_is_idle(string queuedStep, bool pieceWaiting, bool clear)
    {
        // A delay of one second keeps the step pending during the check; an empty name posts null,
        // which queues nothing.
        Messenger.Post(Step(queuedStep), 1f);
        if (pieceWaiting) bar.Bar.Waits.Add(bar.Piece('C'));

        Assert.Equal(clear, bar.Stage.CheckClear());
    }

    [Fact]
    public void The_bar_clears_the_parking_stage_when_its_chain_has_run_out()
    {
        bar.Arrange("ABA__");
        bar.During(() => bar.Bar.In(bar.Piece('A')));

        bar.Steps(StepFrames);
        Assert.False(bar.Stage.IsComplete());
        bar.Steps(StepFrames);

        Assert.True(bar.Stage.IsClear());
        // The three A merge away and B keeps the fourth slot it was sorted into.
        Assert.Equal("___B_", bar.Layout());
    }
}
