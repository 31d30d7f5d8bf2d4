/*
 * Checks that reading Transform on a component the engine has not created yet runs its creation at
 * once. Inactive objects provide that state, since the engine holds back its own creation call
 * until they are activated. The results are seen through StageBehaviour.current, the stage's clock
 * and the counter in CountingRect.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The cached accessors run the whole creation chain early, and the engine's own call then changes nothing.</summary>
public class CreationHookTests : IDisposable
{
    readonly HeadlessHost host;

    public CreationHookTests()
    {
        host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        host.Step(0.25);
    }

    public void Dispose() => host.Dispose();

    public sealed class CountingRect : RectTransformBehaviour
    {
        public int creations;

        protected override void Awake()
        {
            // Counted before the base call, so an attempt that finds no rect transform counts as
            // well.
            creations++;
            base.Awake();
        }
    }

    [Fact]
    public void Transform_of_a_component_not_yet_created_runs_the_most_derived_creation_first()
    {
        var sleeping = new SceneObject("Stage");
        sleeping.SetActive(false);
        var stage = sleeping.AddComponent<StageBehaviour>();
        Assert.True(StageBehaviour.current == null);

        Assert.Same(sleeping.Node, stage.Transform);
        Assert.Same(stage, StageBehaviour.current);
        Assert.Same(sleeping, stage._SceneNode);
    }

    [Fact]
    public void The_engine_s_creation_call_after_an_early_one_changes_nothing()
    {
        var sleeping = new SceneObject("Stage");
        sleeping.SetActive(false);
        var stage = sleeping.AddComponent<StageBehaviour>();
        _ = stage.Transform;
        host.StepFrames(2, 0.25);

        // Takes over as current, so a second creation of the sleeping stage would show by taking
        // the place back.
        var other = new SceneObject("Other stage").AddComponent<StageBehaviour>();
        sleeping.SetActive(true);

        Assert.Same(other, StageBehaviour.current);
        // Two frames of 0.25 s since the early creation; a rerun on activation would have started
        // the clock again.
        Assert.Equal(0.5f, stage.Since());
    }

    [Fact]
    public void A_rect_behaviour_on_a_plain_object_keeps_no_transform_and_retries_each_time()
    {
        var rect = new SceneObject("Plain").AddComponent<CountingRect>();

        Assert.Null(rect.Transform);
        Assert.Null(rect.Transform);
        // One creation by the engine when the component is added, and one for each of the two
        // reads, as a null result is not cached.
        Assert.Equal(3, rect.creations);
    }
}
