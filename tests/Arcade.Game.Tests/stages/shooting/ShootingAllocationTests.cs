namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// Steady play on the heaviest shooting stage (rivals behind cover, one walking, the clock running) allocates
/// nothing: rounds of aiming by drag and a shot through the scope that strikes the cover, with its impact and
/// the countdown ticking. The first round lets the runtime settle (compilation tiers, first-use caches, the
/// pooled impacts); the second is measured, counting only what the game allocates inside its frames.
/// </summary>
public class ShootingAllocationTests
{
    const int SettleFrames = 90;

    /// <summary>A sweep of the aim to the side and back, ending where it began.</summary>
    static readonly Vector2[] Sweep = Enumerable.Range(0, 40).Select(i => new Vector2(MathF.Sin(i * MathF.PI / 20f) * 30f, 0f)).ToArray();

    [Fact]
    public void A_round_of_aiming_and_a_shot_at_the_cover_allocates_nothing()
    {
        using var host = ShootingConfig.Boot("Shooting03");
        var player = new ShootingPlayer(host);
        int rivals = ShootingPlayer.Living().Count;
        string clock = Clock();

        Assert.True(Round(player));
        // The headless host records every sound played; emptied, its list has room for the next round's.
        AudioRecorder.Current.Plays.Clear();
        long before = player.StepBytes;
        Assert.True(Round(player));
        long allocated = player.StepBytes - before;

        Assert.Equal(rivals, ShootingPlayer.Living().Count);
        Assert.NotEqual(clock, Clock());
        Assert.True(StageBehaviour.Get()!.IsPlay());
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A death shows its alert band and feather puff from copies made when the rivals came in, the ragdoll's
    /// bodies have room for their contacts from the start, and a fallen body leaves the world in one piece.
    /// Once the first deaths have grown the physics library's own contact pools, a kill and the removal of an
    /// earlier body cost at most a few hundred bytes of that library's bookkeeping (a kill used to cost 8 KB).
    /// </summary>
    [Fact]
    public void A_kill_once_the_first_rivals_are_down_allocates_next_to_nothing()
    {
        using var host = ShootingConfig.Boot("Shooting03");
        var player = new ShootingPlayer(host);
        Assert.True(Kill(player));
        Assert.True(Kill(player));
        Assert.True(Kill(player));
        AudioRecorder.Current.Plays.Clear();
        int living = ShootingPlayer.Living().Count;
        long before = player.StepBytes;
        Assert.True(Kill(player));
        long allocated = player.StepBytes - before;

        Assert.Equal(living - 1, ShootingPlayer.Living().Count);
        Assert.True(StageBehaviour.Get()!.IsPlay());
        Assert.InRange(allocated, 0, 512);
    }

    /// <summary>Shoots the first living rival by name, then lets the stage run past the removal of the fallen.</summary>
    static bool Kill(ShootingPlayer player)
    {
        var target = ShootingPlayer.Living().OrderBy(t => t.Owner.Name).First();
        bool shot = player.Shoot(target);
        player.Step(330);
        return shot && (!EngineObject.IsAlive(target) || !target.IsLife(false));
    }

    static string Clock()
    {
        var timer = Scenes.FindFirst<TimeLimitBehaviour>()!;
        return timer.Text() != null ? timer.Text()!.Text : timer.TextMesh()!.Text;
    }

    /// <summary>Sweeps the aim, fires where it points, checks the impact shows, then lets the stage run on.</summary>
    static bool Round(ShootingPlayer player)
    {
        player.DragAlong(Sweep);
        bool shot = player.ShootAhead();
        bool struck = Scenes.FindAll<PooledEffectBehaviour>().Count > 0;
        player.Step(SettleFrames);
        return shot && struck;
    }
}
