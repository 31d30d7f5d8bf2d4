/*
 * Ends a stage by clearing or failing it, with the main interface alive or destroyed, and counts
 * the result views that follow; the stage itself must end the same way in all four cases.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The stage object reaches the result views only through the main interface, and ends alike without it.</summary>
public class InterfaceViewsTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_stage_opens_its_result_view_only_while_the_main_interface_lives(bool clear, bool interfaceAlive)
    {
        var stage = ViewRig.Stage();
        rig.Host.Step(ViewRig.Frame);
        stage.OnStart();
        // Destroyed after the stage has started but before it ends, and the next frame completes
        // the removal.
        if (!interfaceAlive) EngineObject.Destroy(Scenes.FindFirst<InterfaceViews>());
        rig.Host.Step(ViewRig.Frame);

        Assert.True(clear ? stage.Clear(0.2f) : stage.Failed(0.2f));
        // The ending was asked for with a 0.2 s delay, so half a second is enough for a view to
        // open.
        rig.Run(0.5);

        // GameViews.current goes away together with the InterfaceViews component.
        Assert.Equal(interfaceAlive, GameViews.current != null);
        Assert.Equal(interfaceAlive && clear ? 1 : 0, ViewRig.Count<ViewClear>());
        Assert.Equal(interfaceAlive && !clear ? 1 : 0, ViewRig.Count<ViewFailed>());
        Assert.True(stage.IsComplete());
        Assert.False(stage.IsPlay());
    }
}
