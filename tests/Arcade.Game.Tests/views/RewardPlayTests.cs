/*
 * Plays whole stages headless and compares what the publisher recorded with what the player did.
 * The winning case follows the gold from the roulette claim into a pending amount, through the
 * flying coins into the stored wallet, and on into the next stage. The losing case ends at the
 * failed view. Each test boots its own rig and recorder, so the exact event lists hold only that
 * run.
 */
using Arcade.Game.Tests.PlayThrough;

namespace Arcade.Game.Tests.Views;

/// <summary>The game's own build played headless: the publisher hears each level's start and end, and a clear pays through the roulette.</summary>
public class RewardPlayTests
{
    [Fact]
    public void A_cleared_stage_claimed_on_the_roulette_lands_exactly_the_claimed_gold_in_the_wallet_and_goes_on()
    {
        var publisher = new RecordingPublisherSdk();
        int first = PlayRig.LoopStageIndex("Stage01");
        using var rig = PlayRig.AtLoopStage("Stage01", publisher, ("Gold", 1_000));
        var stage = rig.WaitForStage();
        rig.Tap(PlayRig.ScreenCentre);
        var clear = rig.WaitForView(ViewClear.Get);
        rig.Host.StepFrames(30);

        rig.Press<FinishRouletteButton>(clear);
        // The claim must be read while the coins are still in the air: once they have landed, the
        // pending amount is back at 0 and its size is lost.
        int claimed = GoldBank.Pending();
        Assert.InRange(claimed, 2 * ViewClear.BaseReward, 5 * ViewClear.BaseReward);
        // The claim is stored under the stage's index. The fallback of -1 keeps a missing key
        // apart from index 0.
        Assert.Equal(first, Prefs.GetInt(FinishRoulette.ClaimKey, -1));
        Assert.True(Scenes.FindAll<TakeItem>().Count >= GoldBank.MinCoins);

        Assert.True(rig.Host.RunUntil(() => Scenes.FindAll<TakeItem>().Count == 0, 300), "the coins did not land");
        Assert.Equal(1_000 + claimed, Prefs.GetInt("Gold"));
        Assert.Equal(0, GoldBank.Pending());
        Assert.Equal(Utility.Comma(1_000 + claimed), WalletBehaviour.Get()!.label!.Text);

        var next = rig.WaitForStage(stage.Owner.Scene);
        Assert.Equal("Stage02", next.Owner.Scene.Name);
        Assert.Equal(1_000 + claimed, GoldBank.Get());
        // Publisher levels count from one while the loop index counts from zero, so index 0 is
        // reported as level 1 and the stage after it as level 2.
        Assert.Equal(new[]
        {
            new PublisherEvent(PublisherEventKind.Started, first + 1),
            new PublisherEvent(PublisherEventKind.Completed, first + 1),
            new PublisherEvent(PublisherEventKind.Started, first + 2),
        }, publisher.Events);
    }

    [Fact]
    public void A_failed_stage_reports_its_failure_to_the_publisher()
    {
        var publisher = new RecordingPublisherSdk();
        int hold = PlayRig.LoopStageIndex("Stage03");
        using var rig = PlayRig.AtLoopStage("Stage03", publisher);
        rig.WaitForStage();
        rig.Tap(PlayRig.ScreenCentre);
        rig.WaitForView(ViewFailed.Get);
        rig.Host.Step();

        Assert.Equal(new[]
        {
            new PublisherEvent(PublisherEventKind.Started, hold + 1),
            new PublisherEvent(PublisherEventKind.Failed, hold + 1),
        }, publisher.Events);
    }
}
