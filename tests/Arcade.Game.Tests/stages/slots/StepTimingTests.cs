/*
 * Pins down when the slot bar's chained steps run: sort, merge, judge, next. A step that changed
 * the bar delays its successor by 24 frames of 1/64 s, so the tests look at frame 23 and again at
 * frame 24. The other tests send a second piece while the bar is busy and follow it from waiting
 * to seated, up to the stage's clear check.
 */
namespace Arcade.Game.Tests.Stages.Slots;

public class StepTimingTests : IDisposable
{
    const int StepFrames = SlotBarFixture<RecordingStage>.StepFrames;

    readonly SlotBarFixture<RecordingStage> bar = new(5);

    public void Dispose() => bar.Dispose();

    /// <summary>The bar after so many more frames, and which of its steps is queued then.</summary>
    public record Checkpoint(int Frames, string Layout, string Queued);

    [Fact]
    public void Each_step_that_changed_the_bar_holds_the_next_one_back_by_the_move_and_settle_time()
    {
        bar.Arrange("ABA__");
        bar.During(() => bar.Bar.In(bar.Piece('A')));

        // Frames count from the previous checkpoint, so the totals are 0, 23, 24, 47, 48, 71 and
        // 72.
        var checkpoints = new[]
        {
            new Checkpoint(0, "AAAB_", "funcMerge"),
            new Checkpoint(StepFrames - 1, "AAAB_", "funcMerge"),
            new Checkpoint(1, "___B_", "funcJudge"),
            new Checkpoint(StepFrames - 1, "___B_", "funcJudge"),
            new Checkpoint(1, "B____", "funcNext"),
            new Checkpoint(StepFrames - 1, "B____", "funcNext"),
            new Checkpoint(1, "B____", ""),
        };
        for (int i = 0; i < checkpoints.Length; i++)
        {
            bar.Steps(checkpoints[i].Frames);
            // Records compare by value, and Frames is copied from the expected one, so only the
            // layout or the queued step can differ.
            Assert.Equal(checkpoints[i], new Checkpoint(checkpoints[i].Frames, bar.Layout(), bar.Queued()));
        }
        Assert.False(bar.Bar.IsAction());
    }

    [Fact]
    public void A_car_arriving_while_a_step_is_queued_waits_and_is_fed_in_when_the_chain_reaches_it()
    {
        bar.Arrange("AB___");
        var waiting = bar.Piece('C');
        bool placed = true;
        // Both calls share one frame: A makes B shift and queues a step, so C finds the bar busy.
        bar.During(() =>
        {
            bar.Bar.MoveAndIn(bar.Piece('A'), false);
            placed = bar.Bar.MoveAndIn(waiting, false);
        });

        Assert.False(placed);
        Assert.True(bar.Bar.IsWait(waiting));
        bar.Steps(StepFrames - 1);
        Assert.Equal("AAB__", bar.Layout());

        // AAB holds no three alike, so the chain runs on within this frame and takes C into the
        // fourth slot, where it is still moving.
        bar.Steps(1);
        Assert.Equal("AABC_", bar.Layout());
        Assert.False(bar.Bar.IsWait());
        Assert.True(waiting.IsAction());
    }

    [Fact]
    public void Once_the_fed_car_has_arrived_the_bar_clears_a_stage_that_is_done()
    {
        bar.Arrange("AB___");
        bar.During(() =>
        {
            bar.Bar.MoveAndIn(bar.Piece('A'), false);
            bar.Bar.MoveAndIn(bar.Piece('C'), false);
        });
        bar.Steps(StepFrames);
        bar.Stage.clearable = true;

        // The fed car's move of 0.35 s ends in its 23rd frame of 1/64 s.
        bar.Steps(22);
        Assert.Empty(bar.Stage.endings);
        bar.Steps(1);
        Assert.Equal(new[] { "Clear 1" }, bar.Stage.endings);
    }
}
