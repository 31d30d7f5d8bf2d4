/*
 * Opens result views without delay and presses their buttons through OnClick, then checks the
 * stage index, the view and the scene change. The stage index is static and outlives a test, so
 * the constructor resets it. Repeated presses come within one frame, before a closing view has
 * gone, which is when a button could act twice.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The buttons of the result views, pressed through their click entry.</summary>
public class ResultButtonTests : IDisposable
{
    readonly ViewRig rig = new();

    public ResultButtonTests()
    {
        GameBehaviour.stageIndex = 0;
    }

    public void Dispose() => rig.Dispose();

    static T ButtonOf<T>(ViewBehaviour view) where T : ButtonBehaviour => view.GetComponentInChildren<T>()!;

    [Fact]
    public void Next_stage_pressed_twice_advances_one_stage()
    {
        ViewClear.ON(0f);
        var next = ButtonOf<ButtonNextStage>(ViewClear.Get()!);

        next.OnClick();
        // The input switch would swallow the second press too; the button must refuse it by itself.
        InputState.isEnable = true;
        next.OnClick();

        Assert.Equal(1, GameBehaviour.stageIndex);
    }

    [Fact]
    public void With_a_finish_view_open_the_stage_advances_a_moment_after_the_press()
    {
        ViewFinish.ON(0f);
        var finish = ViewFinish.Get()!;
        ButtonOf<ButtonNextStage>(finish).OnClick();

        // The press disables the view at once, but the index moves only between 0.3 and 0.4 s
        // later.
        rig.Run(0.3);
        Assert.Equal(0, GameBehaviour.stageIndex);
        Assert.False(finish.Enabled);
        rig.Run(0.1);
        Assert.Equal(1, GameBehaviour.stageIndex);
    }

    [Fact]
    public void Retry_of_the_failed_view_closes_it_and_restarts_the_stage_once()
    {
        ViewFailed.ON(0f);
        var retry = ButtonOf<ButtonRestart>(ViewFailed.Get()!);

        retry.OnClick();
        // The view still exists in this frame, so the second press does reach the button.
        retry.OnClick();
        rig.Host.Step(ViewRig.Frame);

        Assert.Null(ViewFailed.Get());
        Assert.NotNull(SceneChanger.active);
        // A restart keeps the stage index, unlike the next-stage button.
        Assert.Equal(0, GameBehaviour.stageIndex);
    }
}
