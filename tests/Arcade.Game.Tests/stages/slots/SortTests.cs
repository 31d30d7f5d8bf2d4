/*
 * Feeds single pieces into a five-slot bar and checks the order it settles on. The new layout must
 * show right after In returns, while the pieces need up to 23 more frames to reach their slots.
 * When pieces had to shift, funcMerge is queued behind the moves.
 */
namespace Arcade.Game.Tests.Stages.Slots;

public class SortTests : IDisposable
{
    readonly SlotBarFixture<RecordingStage> bar = new(5);

    public void Dispose() => bar.Dispose();

    /// <summary>
    /// With ABCA_ and an arriving B, both A's and both B's end up side by side, giving AACBB.
    /// </summary>
    [Theory]
    [InlineData("ABA__", 'A', "AAAB_", true)]
    [InlineData("AB___", 'A', "AAB__", true)]
    [InlineData("ABCA_", 'B', "AACBB", true)]
    [InlineData("AB___", 'C', "ABC__", false)]
    public void Alike_pieces_gather_and_move_to_their_new_slots(string before, char arriving, string after, bool waitsForTheMoves)
    {
        bar.Arrange(before);

        Assert.True(bar.Bar.In(bar.Piece(arriving)));

        Assert.Equal(after, bar.Layout());
        Assert.Equal(waitsForTheMoves ? "funcMerge" : "", bar.Queued());
        bar.Steps(SlotBarFixture<RecordingStage>.StepFrames - 1);
        Assert.True(bar.AllSeated());
    }

    [Fact]
    public void A_piece_already_in_a_slot_or_none_is_refused()
    {
        bar.Arrange("A____");
        var held = bar.Bar.Slots()[0].Piece();

        Assert.False(bar.Bar.In(held));
        Assert.False(bar.Bar.In(null));
        Assert.False(bar.Bar.MoveAndIn(held, true));

        Assert.Equal("A____", bar.Layout());
    }
}
