/*
 * Drives the interface listener's static calls, the level labels and the loading, danger and tab
 * views, and reads the outcome back from the scene objects. xUnit creates a fresh instance for
 * each test case, so the field builds a new rig before the body and Dispose tears it down
 * afterwards. The listener, the views and the time scale are reached through statics, so the rig
 * has to exist before they are touched. Tests advance the rig by a frame or by seconds where a
 * view needs time to close, count down or animate.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The interface listener's panels and labels, the loading and danger views, on the real main interface.</summary>
public class InterfaceListenerTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_score_shows_without_digit_grouping_and_the_panels_switch_with_the_phase()
    {
        var listener = InterfaceEventListener.current!;
        // The score label is assigned by hand, because Score writes into this field and the test
        // reads the text back from it.
        listener.m_score = InterfaceKit.Text(ContentKit.UiChild(listener.Owner, "Score"), "", 40f, Palette.White);

        InterfaceEventListener.Score(1234);
        InterfaceEventListener.Main(false);
        InterfaceEventListener.Play(true);
        InterfaceEventListener.Level(false);

        Assert.Equal("SCORE 1234", listener.m_score.Text);
        Assert.False(listener.m_main_screen!.ActiveSelf);
        Assert.True(listener.m_play_screen!.ActiveSelf);
        Assert.False(listener.m_level!.Owner.ActiveSelf);
        Assert.Same(listener.Owner.GetComponent<CanvasBehaviour>(), InterfaceEventListener.Canvas());
        Assert.Null(InterfaceEventListener.Gold());
    }

    [Fact]
    public void Without_a_listener_or_a_level_label_every_operation_does_nothing()
    {
        // Removes only the label at first, so the next call meets a living listener that has
        // nothing to write to.
        InterfaceEventListener.current!.m_level = null;
        InterfaceEventListener.Level("LEVEL 9");
        Utility.Destroy(InterfaceEventListener.current.Owner);
        // The frame lets the destruction take effect; the calls below then run with no listener at
        // all.
        rig.Host.Step(ViewRig.Frame);

        InterfaceEventListener.Score(5);
        InterfaceEventListener.Play(true);
        InterfaceEventListener.Main(true);
        InterfaceEventListener.Level(true);
        InterfaceEventListener.Level("LEVEL 9");
        Assert.Null(InterfaceEventListener.GetPlayScreen());
        Assert.Null(InterfaceEventListener.Canvas());
    }

    /// <summary>
    /// The label shows the zero-based stage index plus one: index 11 reads LEVEL 12.
    /// </summary>
    [Theory]
    [InlineData(11, "LEVEL 12")]
    [InlineData(0, "LEVEL 1")]
    public void Every_level_label_reads_the_stage_number(int stageIndex, string text)
    {
        GameBehaviour.stageIndex = stageIndex;
        GameViews.current!.RefreshLevels();
        Assert.Equal(text, StageLevel.Levels[0].text!.TextMesh()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_view_starts_the_stage_opening_when_it_goes_by_its_time_or_early(bool early)
    {
        var stage = new SceneObject("Stage").AddComponent<CountingStage>();
        ViewLoading.ON();
        rig.Host.Step(ViewRig.Frame);
        Assert.True(ViewLoading.Is());

        // Destroying the view stands for an early end; the stage must start through the view's
        // going, not only through its timer.
        if (early) Utility.Destroy(ViewLoading.current!.Owner);
        rig.Run(early ? 0.1 : 2.8);
        // At about 2.8 s the untouched view is still up and has started nothing; the destroyed one
        // has already started the stage.
        Assert.Equal(early ? 1 : 0, stage.startups);
        rig.Run(0.4);

        Assert.False(ViewLoading.Is());
        // Still one start in the early case too, so the view's normal end time does not start the
        // stage a second time.
        Assert.Equal(1, stage.startups);
    }

    [Fact]
    public void The_loading_view_waits_while_the_time_scale_is_zero()
    {
        ViewLoading.ON();
        Time.TimeScale = 0f;
        // Five seconds is longer than the view's whole life, so it survives only because its
        // countdown follows scaled time.
        rig.Run(5.0);
        Assert.True(ViewLoading.Is());
        Time.TimeScale = 1f;
        rig.Run(3.1);
        Assert.False(ViewLoading.Is());
    }

    [Fact]
    public void The_danger_view_goes_once_and_OFF_without_one_does_nothing()
    {
        ViewDanger.OFF();
        var danger = ServiceHost.Ui("Danger", o => o.AddComponent<ViewDanger>());
        Assert.NotNull(ViewDanger.Get());

        // The second call comes before a frame has passed, while the view is already on its way
        // out.
        ViewDanger.OFF();
        ViewDanger.OFF();
        rig.Host.Step(ViewRig.Frame);

        Assert.Null(ViewDanger.Get());
        // A destroyed engine object converts to false although the C# reference is still set.
        Assert.False(danger);
    }

    [Fact]
    public void Selecting_the_selected_tab_selects_it_again_and_unselects_nothing()
    {
        var tabs = Scenes.FindAll<MainTabBehaviour>(true);
        var first = tabs[0];
        rig.Run(0.5);
        Assert.Equal(MainTabBehaviour.SelectedScale, first.m_icon!.Node.LocalScale);
        Assert.True(first.m_select!.ActiveSelf);

        // The first tab is already selected, so a handler that unselects the previous tab after
        // selecting the new one would switch it off here.
        first.OnClick();
        rig.Run(0.5);
        Assert.True(first.m_select.ActiveSelf);

        tabs[1].OnClick();
        rig.Run(0.5);
        Assert.Equal(Vector3.One, first.m_icon.Node.LocalScale);
        Assert.False(first.m_select.ActiveSelf);
        Assert.True(tabs[1].m_select!.ActiveSelf);
    }

    sealed class CountingStage : StageBehaviour
    {
        public int startups;

        public override void Startup() => startups++;
    }
}
