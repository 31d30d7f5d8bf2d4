/*
 * Checks two objects by the way their lifetimes are tied to others: destroying the start count
 * sets the stage playing, and destroying a target takes its indicator away. Both are looked up
 * through static getters, which must return null once the object is gone.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The start count and the target indicator, which stage content brings along.</summary>
public class StageMarkerTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Removing_the_start_count_starts_play()
    {
        var stage = ViewRig.Stage();
        var count = ServiceHost.Ui("StartCount", o => o.AddComponent<StartCountBehaviour>());
        rig.Host.Step(ViewRig.Frame);
        Assert.Same(count.GetComponent<StartCountBehaviour>(), StartCountBehaviour.Get());

        // Nothing else tells the stage to begin; the removal itself is the signal, seen after the
        // next frame.
        Utility.Destroy(count);
        rig.Host.Step(ViewRig.Frame);

        Assert.Null(StartCountBehaviour.Get());
        Assert.True(stage.IsPlay());
    }

    [Fact]
    public void The_indicator_follows_nothing_for_none_and_goes_with_its_target()
    {
        // A null target must create no indicator at all, not one that points nowhere.
        TargetIndicator.ON(null);
        Assert.Null(TargetIndicator.Get());

        var target = new SceneObject("Ball");
        TargetIndicator.ON(target.Node);
        rig.Host.Step(ViewRig.Frame);
        var indicator = TargetIndicator.Get()!;
        Assert.Same(target.Node, indicator.Target());
        Assert.Equal("", indicator.text!.Text);

        Utility.Destroy(target);
        rig.Host.StepFrames(2, ViewRig.Frame);

        Assert.Null(TargetIndicator.Get());
    }
}
