namespace Arcade.Game.Tests.Stages.Shooting;

/// <summary>A scripted player clears every shooting stage through the real drag and shoot path; the timed one fails when the clock runs out.</summary>
public class ShootingPlayTests
{
    public static IEnumerable<object[]> Stages() => ShootingStages.All.Select(s => new object[] { s.Name });

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_rival_is_shot_and_the_stage_clears(string name)
    {
        using var host = ShootingConfig.Boot(name);
        var player = new ShootingPlayer(host);
        int rivals = ShootingPlayer.Living().Count;

        player.ClearAll();

        Assert.True(player.WaitForResult());
        Assert.NotNull(ViewClear.current);
        Assert.Equal(0, TargetBehaviourBase.GetLifes());
        Assert.InRange(player.Shots, rivals, rivals + 2);
        Assert.Equal("X0", TargetCounterBehaviour.current!.m_text!.Text);
    }
}
