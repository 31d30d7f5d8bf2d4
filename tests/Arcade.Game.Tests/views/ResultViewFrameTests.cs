using Arcade.Game.Tests.PlayThrough;

namespace Arcade.Game.Tests.Views;

/// <summary>
/// The frame that ends a stage: its result view (and the victory effect of a clear) opens from the copies made
/// ready at the stage load, so that frame allocates next to nothing, on the first end after boot and on later ones.
/// </summary>
public class ResultViewFrameTests
{
    const long FrameBudget = 8 * 1024;

    public static TheoryData<string, bool> Ends => new()
    {
        { ParkingStages.All[0].Name, true },
        { ParkingStages.All[0].Name, false },
        { BlockStages.All[0].Name, true },
        { BlockStages.All[0].Name, false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_frame_that_opens_the_result_view_after_a_stage_load_allocates_little(string stageName, bool clear)
    {
        using var rig = new PlayRig(("StageIndex", TestGame.StageIndexOf(stageName)));
        var stage = rig.WaitForStage();

        for (int round = 0; round < 2; round++)
        {
            stage.OnStart();
            rig.Host.StepFrames(30);

            long before = GC.GetAllocatedBytesForCurrentThread();
            if (clear) stage.Clear(0f);
            else stage.Failed(0f);
            rig.Host.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(clear ? ViewClear.Get() != null : ViewFailed.Get() != null, "the result view did not open");
            if (clear) Assert.Contains(Effects.effects, e => e != null && e.Owner.Name == "Victory(Clone)");
            Assert.True(allocated < FrameBudget, "round " + round + ": the ending frame allocated " + allocated + " B");

            var scene = stage.Owner.Scene;
            ApplicationBehaviourBase.This!.Game!.StageRestart(false);
            stage = rig.WaitForStage(scene);
        }
    }
}
