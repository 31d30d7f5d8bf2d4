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
}
