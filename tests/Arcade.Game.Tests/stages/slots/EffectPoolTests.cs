/*
 * Shows merge effects through the pool, runs the slot bar's frames to let them play out, and looks
 * at which copies wait and which are out. A copy goes from waiting to shown under the reserved
 * holder, and back to waiting when its lifetime is over. The waiting list sits in the static
 * object pool of the ObjectManager, which the constructor adds before a test touches the pool.
 * Destroying the holder takes the shown copies with it but not the waiting ones.
 */
namespace Arcade.Game.Tests.Stages.Slots;

/// <summary>
/// The merge effect shown from the object pool: a copy still playing is never handed out, one that has played
/// is shown again and plays afresh.
/// </summary>
public class EffectPoolTests : IDisposable
{
    readonly SlotBarFixture<RecordingStage> bar = new(3);
    readonly EffectPool pool = new("Effects/Merge", MergePopBehaviour.Lifetime);

    public EffectPoolTests() => new SceneObject("ObjectManager").AddComponent<ObjectManager>();

    /// <summary>
    /// The pool's key is the last part of the effect's path, without the folder.
    /// </summary>
    static List<SceneObject> Waiting => ObjectManager.objectPool["Merge"].Instaces;

    public void Dispose() => bar.Dispose();

    static int Particles(Transform effect) => effect.Owner.GetComponentsInChildren<ParticleSystem>().Sum(p => p.ParticleCount);

    [Fact]
    public void A_played_copy_is_shown_again_at_the_new_place_and_a_playing_one_is_not()
    {
        var first = pool.Show(new Vector3(-1f, 0f, -3f))!;
        // Ten frames in, the first copy is still playing, so the second request must get another
        // one.
        bar.Steps(10);
        var second = pool.Show(new Vector3(1f, 0f, -3f))!;
        Assert.NotSame(first, second);

        bar.Steps(120);
        Assert.False(first.Owner.ActiveSelf);
        Assert.False(second.Owner.ActiveSelf);

        var again = pool.Show(new Vector3(0f, 0f, -3f))!;
        // Both copies have finished and either may be handed out; the pool promises no order.
        Assert.True(ReferenceEquals(again, first) || ReferenceEquals(again, second));
        Assert.True(again.Owner.ActiveSelf);
        Assert.Equal(new Vector3(0f, 0f, -3f), again.Position);
        // No particle of the earlier run may be left at the moment of showing; the steps below
        // then prove that new ones come.
        Assert.Equal(0, Particles(again));
        bar.Steps(26);
        Assert.True(Particles(again) > 0);
        Assert.True(again.Owner.GetComponentInChildren<MeshRenderer>()!.Node.LocalScale.x > 0.5f);
    }

    [Fact]
    public void Prepared_copies_wait_in_the_pool_out_of_the_effect_registry_and_a_shown_one_plays_upright_under_the_stage_holder()
    {
        var holder = new SceneObject("Holder");
        // The tilted holder would tip its children over, so an upright copy proves that the world
        // rotation is set when it is shown.
        holder.Node.Rotation = Quaternion.Euler(-90f, 0f, 0f);
        pool.Reserve(holder.Node, 2);

        Assert.Equal(2, Waiting.Count);
        Assert.All(Waiting, c => Assert.False(c.ActiveSelf));
        Assert.Equal(0, holder.Node.ChildCount);

        var shown = pool.Show(new Vector3(0f, 0f, -3f))!;

        Assert.Same(holder.Node, shown.Parent);
        Assert.True(shown.Owner.ActiveSelf);
        // A dot product of nearly 1 means the two rotations are practically equal.
        Assert.True(Quaternion.Dot(Quaternion.Identity, shown.Rotation) > 0.9999f);
        Assert.Single(Waiting);
        Assert.Empty(Effects.effects);
    }

    [Fact]
    public void A_new_stage_clearing_the_leftover_effects_leaves_the_waiting_copies_alive()
    {
        pool.Reserve(new SceneObject("Stage").Node, 2);
        var shown = pool.Show(Vector3.Zero)!;
        bar.Steps(120);

        Effects.ClearAll();
        // Destruction takes effect with the frame, so a copy wrongly cleared would only show as
        // dead after this step.
        bar.Steps(1);

        Assert.Equal(2, Waiting.Count);
        Assert.All(Waiting, c => Assert.True(c != null));
        Assert.Contains(shown.Owner, Waiting);
    }

    [Fact]
    public void A_later_stage_tops_the_pool_up_to_its_count_and_no_further()
    {
        pool.Reserve(new SceneObject("First stage").Node, 3);
        pool.Show(Vector3.Zero);
        pool.Reserve(new SceneObject("Second stage").Node, 3);
        // One of three is out, so two wait and one is added: the count is of waiting copies, not
        // of all made.
        Assert.Equal(3, Waiting.Count);

        pool.Reserve(new SceneObject("Third stage").Node, 2);
        // A smaller count does not trim the pool.
        Assert.Equal(3, Waiting.Count);
    }

    [Fact]
    public void A_copy_out_when_its_stage_goes_goes_with_it_and_the_next_show_gets_a_live_one()
    {
        var stage = new SceneObject("Stage");
        pool.Reserve(stage.Node, 1);
        var shown = pool.Show(Vector3.Zero)!;

        EngineObject.Destroy(stage);
        bar.Steps(1);
        var next = pool.Show(Vector3.Zero);

        // A destroyed engine object compares equal to null, though the variable still holds a
        // reference.
        Assert.True(shown == null);
        Assert.True(next != null && next.Owner.ActiveSelf);
    }
}
