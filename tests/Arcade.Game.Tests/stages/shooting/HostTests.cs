/*
 * Checks how deaths decide a shooting stage and how fighters are named. Contest clears out the
 * booted stage's rivals and adds a player and two hosts, which share the static list behind
 * HostBehaviour.GetHosts. Tests call Hit on them and read the stage's clear or failed state, the
 * death alert and the names.
 */
namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>
/// Hosts in contest on a running stage: a host's death takes it out at once and clears the stage when only
/// the living player is left; the player's death fails it; names are drawn once, the player's is "YOU".
/// </summary>
public class HostTests : IDisposable
{
    readonly HeadlessHost host = ShootingConfig.Boot("Shooting01");

    public void Dispose() => host.Dispose();

    static T Figure<T>(string name, float x) where T : HumanoidBehaviour, new()
    {
        var figure = FigureModel.Build<T>(null, name, FigureLook.Plain);
        figure.Node.Position = new Vector3(x, 0f, 4f);
        return figure;
    }

    /// <summary>The stage's own rivals leave first, so the contest is the player and two hosts.</summary>
    (PlayerBehaviour Player, HostBehaviour First, HostBehaviour Second) Contest()
    {
        // ToList copies the list first, because destroying hosts changes it while the loop runs.
        // The frame after the loop lets the removals finish before new figures join.
        foreach (var rival in HostBehaviour.GetHosts().ToList()) EngineObject.Destroy(rival.Owner);
        host.StepFrames(1);
        var player = Figure<PlayerBehaviour>("Player", -2f);
        var first = Figure<HostBehaviour>("Host 1", 0f);
        var second = Figure<HostBehaviour>("Host 2", 2f);
        host.StepFrames(1);
        return (player, first, second);
    }

    /// <summary>
    /// The player counts in the list, so it starts at three. One death leaves two and an open
    /// contest; the second leaves the player alone and clears the stage.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, true)]
    public void Rivals_dying_leave_the_host_list_at_once_and_the_last_one_clears_at_once(int deaths, int hostsLeft, bool cleared)
    {
        var (player, first, second) = Contest();
        Assert.Equal(3, HostBehaviour.GetHosts().Count);
        // The owner is fetched before the hit, since the host is destroyed with it.
        var body = first.Owner;

        first.Hit();
        if (deaths > 1) second.Hit();
        host.StepFrames(1);

        Assert.Equal(hostsLeft, HostBehaviour.GetHosts().Count);
        Assert.True(body.isDestroyed);
        Assert.Equal(cleared, StageBehaviour.Get()!.IsClear());
        Assert.True(player.IsLife(true));
    }

    [Fact]
    public void A_hosts_death_shows_its_name_with_a_red_death_and_its_flag_for_two_seconds()
    {
        RivalsHost.Framework();
        var (_, first, _) = Contest();
        // The name is read while the host is alive, to compare with the alert's text later.
        string name = first.GetName();

        first.Hit();
        var label = Scenes.FindAll<RichLabel>(false).Single(l => l.Text.EndsWith("Death</color></size>"));
        var alert = label.Owner.Node.Parent!.Owner;
        // Text and flag are captured while the alert is showing; 130 frames are a little over two
        // seconds at 60 a second, after which it must be hidden.
        var text = label.Text;
        var flag = alert.GetComponentInChildren<Image>()!.Sprite;
        host.StepFrames(130);

        Assert.Equal(name + " <size=65><color=red>Death</color></size>", text);
        Assert.NotNull(flag);
        Assert.False(alert.ActiveInHierarchy);
    }

    [Fact]
    public void The_players_death_fails_the_stage_and_never_clears_it()
    {
        var (player, first, _) = Contest();

        player.Hit();
        // A rival dying after the player must not turn the failed stage into a cleared one.
        first.Hit();

        Assert.True(StageBehaviour.Get()!.IsFailed());
        Assert.False(StageBehaviour.Get()!.IsClear());
        Assert.True(host.RunUntil(() => ViewFailed.current != null, 120));
    }

    [Fact]
    public void A_host_keeps_the_name_it_drew_and_the_player_is_you()
    {
        var (player, first, _) = Contest();

        Assert.Equal(first.GetName(), first.GetName());
        Assert.False(string.IsNullOrEmpty(first.GetName()));
        Assert.Equal("YOU", player.GetName());
        Assert.Same(player, PlayerBehaviour.Get());
        Assert.True(player.IsPlayer());
        // Figure places the host at (0, 0, 4), so its target point lies one unit above its feet.
        Assert.Equal(new Vector3(0f, 1f, 4f), first.GetTargetPosition());
    }
}
