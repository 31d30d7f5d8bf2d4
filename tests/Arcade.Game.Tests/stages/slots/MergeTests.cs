/*
 * Drives a five-slot bar through its merge and pack steps and reads the result back as text, one
 * letter per piece. Each test arranges a layout, calls a step directly inside one frame, then
 * steps 1/64 s frames until the queued follow-up has run or the moves have ended.
 */
namespace Arcade.Game.Tests.Stages.Slots;

public class MergeTests : IDisposable
{
    const int StepFrames = SlotBarFixture<RecordingStage>.StepFrames;

    readonly SlotBarFixture<RecordingStage> bar = new(5);

    public void Dispose() => bar.Dispose();

    [Theory]
    [InlineData("AAAB_", "___B_", "B____", "012")]
    [InlineData("AAAA_", "___A_", "A____", "012")]
    [InlineData("ABABA", "_B_B_", "BB___", "024")]
    [InlineData("AABB_", "AABB_", "AABB_", "")]
    public void Three_alike_fly_together_and_vanish_and_the_rest_packs_left(string before, string afterMerge, string afterPack, string merged)
    {
        bar.Arrange(before);
        var slots = bar.Bar.Slots();
        // Each digit in merged is a slot index. The pieces must be collected first, because the
        // merge empties those slots.
        var taken = merged.Select(c => slots[c - '0'].Piece()!).ToList();
        // Average throws on an empty sequence, so the row without a merge takes 0.
        float meetX = merged.Length == 0 ? 0f : merged.Average(c => slots[c - '0'].GetPosition().x);

        bar.During(() => bar.Bar.funcMerge(null, null));

        Assert.Equal(afterMerge, bar.Layout());
        var pops = Scenes.FindAll<PooledEffectBehaviour>();
        Assert.Equal(merged.Length == 0 ? 0 : 1, pops.Count);
        if (merged.Length > 0) Assert.True((pops[0].Node.Position - new Vector3(meetX, 0f, -3f)).Magnitude < 1e-5f);
        bar.Steps(StepFrames);
        Assert.Equal(afterPack, bar.Layout());
        // The list still holds the references, so this relies on the engine's == treating a
        // destroyed object as null.
        Assert.All(taken, piece => Assert.True(piece == null));
        bar.Steps(StepFrames);
        Assert.True(bar.AllSeated());
    }

    [Theory]
    [InlineData("_B_C_", "BC___", true)]
    [InlineData("B_C_D", "BCD__", true)]
    [InlineData("AB___", "AB___", false)]
    public void Pack_closes_the_gaps_to_the_left(string before, string after, bool waitsForTheMoves)
    {
        bar.Arrange(before);

        bar.During(() => bar.Bar.funcJudge(null, null));

        Assert.Equal(after, bar.Layout());
        Assert.Equal(waitsForTheMoves ? "funcNext" : "", bar.Queued());
        bar.Steps(StepFrames - 1);
        Assert.True(bar.AllSeated());
    }
}
