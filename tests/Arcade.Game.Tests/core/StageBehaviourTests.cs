/*
 * Checks the life of a stage: OnStart begins play once, the first Clear or Failed ends it for
 * good, and later calls return false. The stage is created in an empty scene after one step, and
 * frames last 0.25 s so that times add up exactly. Contestants are put into the static
 * HostBehaviour.hosts list by hand to count how often OnStart reaches them. Further tests cover
 * the two clocks and the static current stage.
 */
namespace Arcade.Game.Tests.Core;

public class StageBehaviourTests : IDisposable
{
    const double Frame = 0.25;

    readonly HeadlessHost host;
    readonly StageBehaviour stage;

    public StageBehaviourTests()
    {
        host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        host.Step(Frame);
        stage = new SceneObject("Stage").AddComponent<StageBehaviour>();
    }

    public void Dispose() => host.Dispose();

    public sealed class CountingHost : HostBehaviour
    {
        public int starts;

        public override void OnStart() => starts++;
    }

    /// <summary>
    /// Turns the case's text into the call and passes on whether the stage accepted the ending.
    /// </summary>
    bool End(string ending) => ending == "Clear" ? stage.Clear(0f) : stage.Failed(0f);

    [Theory]
    [InlineData(false, "Clear", "Clear")]
    [InlineData(false, "Clear", "Failed")]
    [InlineData(true, "Failed", "Clear")]
    [InlineData(true, "Failed", "Failed")]
    public void Only_the_first_ending_is_accepted_whether_or_not_play_started(bool started, string first, string second)
    {
        // An ending is accepted even if play never began, so both starting states are tried.
        if (started) stage.OnStart();

        Assert.True(End(first));
        Assert.False(End(second));

        Assert.Equal(first == "Clear", stage.IsClear());
        Assert.Equal(first == "Failed", stage.IsFailed());
        Assert.False(stage.IsPlay());
        Assert.True(stage.IsComplete());
    }

    [Fact]
    public void OnStart_twice_starts_the_hosts_once()
    {
        var contestant = new SceneObject("Host").AddComponent<CountingHost>();
        // The stage starts the hosts it finds in this list, so the contestant must be added before
        // OnStart.
        HostBehaviour.hosts.Add(contestant);

        Assert.True(stage.OnStart());
        Assert.False(stage.OnStart());

        Assert.Equal(1, contestant.starts);
        Assert.True(stage.IsPlay());
    }

    [Theory]
    [InlineData(false, "Clear")]
    [InlineData(true, "Clear")]
    [InlineData(false, "Failed")]
    [InlineData(true, "Failed")]
    public void OnStart_after_the_ending_starts_nothing(bool started, string ending)
    {
        var contestant = new SceneObject("Host").AddComponent<CountingHost>();
        HostBehaviour.hosts.Add(contestant);
        if (started) stage.OnStart();
        End(ending);

        Assert.False(stage.OnStart());

        // The single start can only come from the call before the ending; the refused OnStart must
        // add none.
        Assert.Equal(started ? 1 : 0, contestant.starts);
        Assert.False(stage.IsPlay());
        Assert.True(stage.IsComplete());
    }

    [Fact]
    public void Play_time_grows_only_while_playing_and_Since_counts_from_creation()
    {
        host.StepFrames(2, Frame);
        Assert.Equal(0f, stage.GetTime());

        stage.OnStart();
        host.StepFrames(2, Frame);
        stage.Failed(1f);
        host.StepFrames(2, Frame);

        // Three stretches of two frames pass: 0.5 s before play, 0.5 s in play and 0.5 s after the
        // ending. GetTime keeps only the middle one, Since counts all three. Quarters are exact in
        // binary, so no tolerance is needed.
        Assert.Equal(0.5f, stage.GetTime());
        Assert.Equal(1.5f, stage.Since());
    }

    [Fact]
    public void Destroying_a_stage_object_that_is_not_current_leaves_current_alone()
    {
        var older = stage;
        var newer = new SceneObject("Stage 2").AddComponent<StageBehaviour>();
        // Creating a stage makes it the current one, so the older stage is no longer current when
        // it is destroyed.
        Assert.Same(newer, StageBehaviour.Get());

        EngineObject.Destroy(older.Owner);
        // The destruction needs a step to take effect before current is read.
        host.Step(Frame);
        Assert.Same(newer, StageBehaviour.current);

        EngineObject.Destroy(newer.Owner);
        host.Step(Frame);
        // Destroying the current stage does clear the reference.
        Assert.True(StageBehaviour.current == null);
    }
}
