namespace Arcade.Game.Tests.Stages.Slots;

/// <summary>The merge effect's pool: a copy still playing is never handed out, one that has played is shown again and plays afresh.</summary>
public class EffectPoolTests : IDisposable
{
    readonly SlotBarFixture<RecordingStage> bar = new(3);
    readonly EffectPool pool = new("Effects/Merge", MergePopBehaviour.Lifetime);

    public void Dispose() => bar.Dispose();

    static int Particles(Transform effect) => effect.Owner.GetComponentsInChildren<ParticleSystem>().Sum(p => p.ParticleCount);

    [Fact]
    public void A_played_copy_is_shown_again_at_the_new_place_and_a_playing_one_is_not()
    {
        var first = pool.Show(new Vector3(-1f, 0f, -3f))!;
        bar.Steps(10);
        var second = pool.Show(new Vector3(1f, 0f, -3f))!;
        Assert.NotSame(first, second);

        bar.Steps(120);
        Assert.False(first.Owner.ActiveSelf);
        Assert.False(second.Owner.ActiveSelf);
        Assert.Equal(2, Effects.effects.Count);

        var again = pool.Show(new Vector3(0f, 0f, -3f))!;
        Assert.True(ReferenceEquals(again, first) || ReferenceEquals(again, second));
        Assert.True(again.Owner.ActiveSelf);
        Assert.Equal(new Vector3(0f, 0f, -3f), again.Position);
        Assert.Equal(0, Particles(again));
        bar.Steps(26);
        Assert.True(Particles(again) > 0);
        Assert.True(again.Owner.GetComponentInChildren<MeshRenderer>()!.Node.LocalScale.x > 0.5f);
        Assert.Equal(2, Effects.effects.Count);
    }

    [Fact]
    public void Prepared_copies_wait_put_away_under_the_holder_and_join_the_registry_when_first_shown()
    {
        var holder = new SceneObject("Holder");
        holder.Node.Rotation = Quaternion.Euler(-90f, 0f, 0f);
        pool.Prepare(holder.Node, 2);

        Assert.Equal(2, holder.Node.ChildCount);
        Assert.All(Enumerable.Range(0, 2), i => Assert.False(holder.Node.GetChild(i).Owner.ActiveSelf));
        Assert.Empty(Effects.effects);

        var shown = pool.Show(new Vector3(0f, 0f, -3f))!;

        Assert.Same(holder.Node, shown.Parent);
        Assert.True(Quaternion.Dot(Quaternion.Identity, shown.Rotation) > 0.9999f);
        Assert.Same(shown, Assert.Single(Effects.effects).Node);
        Assert.Equal(2, holder.Node.ChildCount);
    }
}
