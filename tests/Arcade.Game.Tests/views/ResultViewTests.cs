/*
 * Opens, delays and withdraws the clear, failed and finish views through their static ON and OFF
 * calls, then counts what is in the scene after the rig has run on. A delayed opening waits in a
 * queue under the view's funcON callback, so a view can be pending without existing. Clear and
 * failed exclude each other in both states, and a new stage object removes what is left of them.
 * The last tests build the legacy failed view by hand and check its labels, the saved best score
 * and the time scale.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The opening and closing rules of the clear, failed and finish views, on their real templates.</summary>
public class ResultViewTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The clear view refuses a second opening while one is pending, so one is queued. The finish
    /// view queues both, and the second finds a view already open when its time comes.
    /// </summary>
    [Theory]
    [InlineData("Clear", 1)]
    [InlineData("Finish", 2)]
    public void Two_delayed_openings_open_one_view(string view, int queued)
    {
        Action open = view == "Clear" ? () => ViewClear.ON(1.5f) : () => ViewFinish.ON(1.5f);
        // The callback identifies the queued opening, so Queued can count the entries waiting for
        // this view.
        CallBack funcON = view == "Clear" ? ViewClear.funcON : ViewFinish.funcON;

        open();
        open();
        Assert.Equal(queued, ViewRig.Queued(funcON));

        rig.Run(2.0);
        Assert.Equal(1, view == "Clear" ? ViewRig.Count<ViewClear>() : ViewRig.Count<ViewFinish>());
        Assert.Equal(0, ViewRig.Queued(funcON));
    }

    [Theory]
    [InlineData("Clear", true)]
    [InlineData("Clear", false)]
    [InlineData("Failed", true)]
    [InlineData("Failed", false)]
    public void An_open_or_pending_view_keeps_the_other_one_shut(string first, bool pending)
    {
        bool clearFirst = first == "Clear";
        // A delay of 1 s leaves the first view pending after the single frame below; zero has it
        // open already.
        float delay = pending ? 1f : 0f;
        if (clearFirst) ViewClear.ON(delay);
        else ViewFailed.ON(delay);
        rig.Host.Step(ViewRig.Frame);

        if (clearFirst) ViewFailed.ON(0f);
        else ViewClear.ON(0f);
        // Runs past the 1 s delay, so a pending first view has opened by the time of the count.
        rig.Run(1.5);

        Assert.Equal(clearFirst ? 1 : 0, ViewRig.Count<ViewClear>());
        Assert.Equal(clearFirst ? 0 : 1, ViewRig.Count<ViewFailed>());
    }

    [Fact]
    public void Is_false_ignores_a_pending_clear_view_but_not_a_pending_failed_view()
    {
        ViewClear.ON(1f);
        // The argument decides whether a pending clear view counts; for the failed view a pending
        // one counts even with false.
        Assert.False(ViewClear.Is(false));
        Assert.True(ViewClear.Is(true));

        // The pending clear view has to be withdrawn first, because it would keep the failed view
        // from being queued.
        ViewClear.OFF();
        ViewFailed.ON(1f);
        Assert.True(ViewFailed.Is(false));
    }

    [Theory]
    [InlineData("Clear")]
    [InlineData("Failed")]
    public void OFF_with_only_a_pending_opening_withdraws_it(string view)
    {
        if (view == "Clear") ViewClear.ON(1f);
        else ViewFailed.ON(1f);

        if (view == "Clear") ViewClear.OFF();
        else ViewFailed.OFF();
        // Runs well past the 1 s delay, so an opening that was not withdrawn would show up in the
        // count.
        rig.Run(2.0);

        Assert.Equal(0, ViewRig.Count<ViewClear>() + ViewRig.Count<ViewFailed>());
    }

    [Fact]
    public void The_clear_view_ends_the_stage_object_and_shoots_the_victory_effect_in_front_of_the_main_camera()
    {
        var camera = ViewRig.MainCamera();
        var stage = ViewRig.Stage();
        rig.Host.Step(ViewRig.Frame);
        stage.OnStart();

        Assert.True(stage.Clear(0f));
        rig.Host.Step(ViewRig.Frame);

        Assert.NotNull(ViewClear.Get());
        var victory = Assert.Single(Effects.effects);
        Assert.Same(camera.Transform, victory.Transform!.Parent);
        // The effect is a child of the camera, so a positive local z puts it in front of the lens.
        Assert.True(victory.Transform.LocalPosition.z > 0f);
        Assert.NotEmpty(victory.Owner.GetComponentsInChildren<ParticleSystem>());
    }

    [Fact]
    public void The_stage_object_closes_what_the_last_attempt_left_open_or_queued()
    {
        ViewFailed.ON(0f);
        ViewClear.ON(2f);
        rig.Host.Step(ViewRig.Frame);

        ViewRig.Stage();
        // Three seconds outlast the 2 s delay, so a clear view still queued would have opened by
        // now.
        rig.Run(3.0);

        Assert.Equal(0, ViewRig.Count<ViewClear>() + ViewRig.Count<ViewFailed>());
    }

    [Theory]
    [InlineData(1234, "1,234")]
    [InlineData(0, "0")]
    public void The_finish_view_counts_the_stage_score_up_after_half_a_second(int score, string shown)
    {
        var stage = ViewRig.Stage();
        stage.Score(score);
        rig.Host.Step(ViewRig.Frame);
        ViewFinish.ON(0f);
        var label = ViewFinish.Get()!.m_score!;

        // The count-up starts at half a second; just before that the label still reads 0, and by
        // 1.65 s it has reached the grouped total.
        rig.Run(0.45);
        Assert.Equal("0", label.Text);
        rig.Run(1.2);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_finish_view_without_a_stage_object_keeps_its_score_and_logs_nothing()
    {
        using var log = new LogCapture();
        ViewFinish.ON(0f);

        rig.Run(2.0);

        Assert.Equal("0", ViewFinish.Get()!.m_score!.Text);
        Assert.DoesNotContain(log.Sink.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The score can be set only from inside the controller class, so this subclass gives the test
    /// a way in.
    /// </summary>
    public sealed class ScoringController : PlayerController
    {
        public void Set(int score) => nScore = score;
    }

    [Theory]
    [InlineData(120, 80, 120)]
    [InlineData(120, 150, 150)]
    public void The_legacy_failed_view_keeps_the_best_score_and_freezes_the_stage(int best, int score, int stored)
    {
        // With a best of 120 a score of 80 leaves it alone and 150 replaces it; the label shows
        // the value after that decision.
        Prefs.SetInt("BestScore", best);
        new SceneObject("Player").AddComponent<ScoringController>().Set(score);

        var view = Legacy();
        rig.Host.Step(ViewRig.Frame);

        Assert.Equal(stored, Prefs.GetInt("BestScore", 0));
        Assert.Equal(" BEST : " + stored, view.m_best_score!.Text);
        Assert.Equal(" SCORE : " + score, view.m_score!.Text);
        Assert.Equal(0f, Time.TimeScale);
        EngineObject.Destroy(view.Owner);
        // Stage time stands still while the view lives, and its removal must set the scale back to
        // 1, or the game would stay frozen.
        rig.Host.Step(ViewRig.Frame);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>A legacy failed view with its two labels, under the play canvas.</summary>
    static ViewFailedLegacy Legacy()
    {
        var root = InterfaceKit.Full(Scenes.FindFirst<CanvasBehaviour>()!.Owner, "Legacy");
        var best = InterfaceKit.Text(InterfaceKit.Full(root, "Best"), "", 40f, Palette.Ink);
        var score = InterfaceKit.Text(InterfaceKit.Full(root, "Score"), "", 40f, Palette.Ink);
        var view = root.AddComponent<ViewFailedLegacy>();
        // Both labels are assigned before the caller's next frame, in which the view fills them.
        view.m_best_score = best;
        view.m_score = score;
        return view;
    }
}
