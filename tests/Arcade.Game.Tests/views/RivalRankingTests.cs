using Arcade.Game.Tests.Stages.Shooting;

namespace Arcade.Game.Tests.Views;

/// <summary>
/// The play ranking on a shooting stage: a row per rival when play starts, and after each death the rows
/// re-sorted by score (1 alive, 0 dead) in the exchange order, each row sliding to its slot; with five rivals
/// only the top three rows show.
/// </summary>
public class RivalRankingTests
{
    static string Order(PlayRankingBehaviour ranking, List<RivalBehaviour> rivals)
        => string.Join(",", ranking.items.Select(i => rivals.IndexOf((RivalBehaviour)i.Host()!)));

    [Theory]
    [InlineData("Shooting01", "", "0,1,2")]
    [InlineData("Shooting01", "0", "1,2,0")]
    [InlineData("Shooting01", "1", "0,2,1")]
    [InlineData("Shooting01", "2", "0,1,2")]
    [InlineData("Shooting01", "0,1", "2,1,0")]
    [InlineData("Shooting01", "2,0", "1,0,2")]
    [InlineData("Shooting03", "0", "1,2,3,4,0")]
    [InlineData("Shooting03", "1,3", "0,2,4,3,1")]
    public void After_each_death_the_rows_sort_the_living_above_the_dead_in_the_exchange_order(string stage, string deaths, string order)
    {
        using var host = ShootingConfig.Boot(stage);
        var rivals = RivalTests.Rivals();
        Assert.True(StageBehaviour.Get()!.OnStart());
        var ranking = PlayRankingBehaviour.Get()!;
        foreach (var death in deaths.Split(',', StringSplitOptions.RemoveEmptyEntries)) rivals[int.Parse(death)].Hit();
        host.StepFrames(30);

        Assert.Equal(order, Order(ranking, rivals));
        for (int i = 0; i < ranking.items.Count; i++)
        {
            var row = ranking.items[i];
            Assert.Equal(i + 1, row.GetRank());
            Assert.Equal(rivals.Contains((RivalBehaviour)row.Host()!) && row.Host()!.IsLife(true) ? 1 : 0, row.Score());
            Assert.Equal(i < 3, row.Owner.ActiveSelf);
            if (i < 3) Assert.Equal(PlayRankingBehaviour.Slot(i), row.Transform!.AnchoredPosition);
        }
    }
}
