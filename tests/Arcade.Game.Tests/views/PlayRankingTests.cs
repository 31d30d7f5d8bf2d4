/*
 * Places hosts with chosen scores in the scene, builds the ranking from its real template and
 * checks the order, the places and the texts of its rows. Host creates the competitors, and
 * Ranking must come after them because its Reset builds the rows from the hosts present at that
 * moment. A later score change reaches the rows through ON, after which the rows slide over
 * several steps. The order in the items list and the slot on screen are separate things: a
 * low-ranked player is drawn higher than its rank.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The play ranking sorts its rows by score into a slanted column and shows the top three and the player's row.</summary>
public class PlayRankingTests : IDisposable
{
    readonly RivalsHost rivals = new();

    public void Dispose() => rivals.Dispose();

    static HostBehaviour Host(string name, int score, bool player = false)
    {
        var node = new SceneObject(name);
        // The object stays inactive while it is put together, so its components wake only when
        // name, score and label are in place.
        node.SetActive(false);
        HostBehaviour host = player ? node.AddComponent<PlayerBehaviour>() : node.AddComponent<NamedHost>();
        // Only NamedHost lets the test set a name; the player appears as YOU in the rows.
        if (host is NamedHost named) named.SetName(name);
        host.nScore = score;
        var label = new SceneObject("Label", true);
        label.Node.SetParent(node.Node, false);
        label.AddComponent<RichLabel>();
        label.AddComponent<HostInfoBehaviour>();
        node.SetActive(true);
        return host;
    }

    PlayRankingBehaviour Ranking(bool useRank, params HostBehaviour[] hosts)
    {
        var template = Resources.Load<SceneObject>(RankingTemplates.RankingPath)!;
        var copy = EngineObject.Instantiate(template)!;
        var ranking = copy.GetComponent<PlayRankingBehaviour>()!;
        // Set before Reset, which writes the score texts according to this flag.
        ranking.use_rank = useRank;
        rivals.Steps(1);
        ranking.Reset();
        return ranking;
    }

    static string Order(PlayRankingBehaviour ranking) => string.Join(",", ranking.items.Select(i => i.Host()!.GetName()));

    static Vector2 At(PlayRankingItemBehaviour item) => item.Transform!.AnchoredPosition;

    /// <summary>
    /// The orders for ties follow from exchanging a row with a later one only when the later score
    /// is strictly higher. With 5,5,7 the first row A skips B and swaps with C, giving C,B,A; with
    /// 2,2,2 nothing moves. A stable sort would give C,A,B for the first case and fail here.
    /// </summary>
    [Theory]
    [InlineData("5,5,7", "C,B,A")]
    [InlineData("1,2,3,4", "D,C,B,A")]
    [InlineData("3,1,2", "A,C,B")]
    [InlineData("2,2,2", "A,B,C")]
    [InlineData("1,3,3", "B,C,A")]
    [InlineData("0,9,0,9", "B,D,C,A")]
    public void Rows_sort_by_score_highest_first_in_the_exchange_order(string scores, string order)
    {
        var values = scores.Split(',').Select(int.Parse).ToArray();
        for (int i = 0; i < values.Length; i++) Host(((char)('A' + i)).ToString(), values[i]);

        var ranking = Ranking(false);

        Assert.Equal(order, Order(ranking));
        Assert.Equal(Enumerable.Range(1, values.Length), ranking.items.Select(i => i.GetRank()));
    }

    /// <summary>
    /// The rivals score 10, 9, 8 and 7 and the player 1, so the player's row has index 4 but is
    /// drawn where the fourth would be.
    /// </summary>
    [Fact]
    public void A_player_ranked_fifth_takes_the_fourth_slot_and_the_fourth_row_hides()
    {
        for (int i = 0; i < 4; i++) Host("Rival" + i, 10 - i);
        var player = Host("Me", 1, player: true);
        var ranking = Ranking(false);
        rivals.Steps(4);

        var items = ranking.items;
        Assert.True(items[0].Owner.ActiveSelf && items[1].Owner.ActiveSelf && items[2].Owner.ActiveSelf);
        Assert.False(items[3].Owner.ActiveSelf);
        Assert.Same(player, items[4].Host());
        Assert.True(items[4].IsOutline());
        // Slots lie (32, -125) apart, starting from zero, so the fourth is at three times that
        // step: (96, -375).
        Assert.Equal(new Vector2(96f, -375f), At(items[4]));
        // Only the drawn place changes; the reported rank stays the true one.
        Assert.Equal(5, ranking.GetRank(player));
    }

    [Fact]
    public void A_player_rising_to_second_slides_there_in_0_35_s_and_pushes_the_row_it_passed()
    {
        var leader = Host("Leader", 10);
        var second = Host("Second", 8);
        var player = Host("Me", 1, player: true);
        var ranking = Ranking(false);
        rivals.Steps(4);

        player.nScore = 9;
        // A score of 9 lies between 10 and 8, so this call has to move the player from third to
        // second and push Second down by one.
        ranking.ON(player);
        rivals.Steps(1);
        var midway = At(ranking.items[1]);
        rivals.Steps(2);

        Assert.Equal("Leader,YOU,Second", Order(ranking));
        // One step in, the row must still be on its way; a row that jumped straight to its slot
        // would fail here.
        Assert.NotEqual(new Vector2(32f, -125f), midway);
        Assert.Equal(new Vector2(32f, -125f), At(ranking.items[1]));
        Assert.Equal(new Vector2(64f, -250f), At(ranking.items[2]));
        Assert.Same(leader, ranking.items[0].Host());
        Assert.Equal(3, ranking.GetRank(second));
    }

    [Theory]
    [InlineData(true, "#1,#2,#3")]
    [InlineData(false, "1,250,900,7")]
    public void Score_texts_show_the_rank_or_the_grouped_score(bool useRank, string texts)
    {
        Host("A", 1250);
        Host("B", 900);
        Host("C", 7);

        var ranking = Ranking(useRank);

        var shown = ranking.items.Select(i => i.m_score!.Text);
        // A grouped score contains a comma itself, so splitting "1,250,900,7" would give four
        // parts; the score case compares with a fixed array instead.
        Assert.Equal(useRank ? texts.Split(',') : new[] { "1,250", "900", "7" }, shown);
    }

    [Fact]
    public void Rows_show_each_hosts_name_and_flag_and_a_host_without_a_row_ranks_0()
    {
        RivalsHost.Framework();
        var named = Host("Nora", 3);
        named.GetComponent<NamedHost>()!.SetCountry("Japan");
        var ranking = Ranking(false);
        // Created after the ranking was built, so it has no row.
        var stranger = new SceneObject("Stranger").AddComponent<NamedHost>();

        var row = ranking.items[0];
        Assert.Equal("Nora", row.m_name!.Text);
        Assert.Equal("Japan", row.m_flag!.Sprite!.Name);
        Assert.Equal(0, ranking.GetRank(stranger));
        Assert.Equal(0, ranking.GetRank(null));
    }

    [Fact]
    public void Rebuilding_replaces_the_rows_and_the_template_row_stays_hidden()
    {
        Host("A", 1);
        Host("B", 2);
        var ranking = Ranking(false);

        ranking.Reset();
        // The rows replaced by the second Reset need a frame to disappear before the children are
        // counted.
        rivals.Steps(1);

        Assert.Equal(2, ranking.items.Count);
        // Two rows and the hidden template row make three; leftovers of the first build would
        // raise the number.
        Assert.Equal(3, ranking.Owner.GetComponentsInChildren<PlayRankingItemBehaviour>(true).Count);
        Assert.Same(ranking, PlayRankingBehaviour.Get());
    }

    /// <summary>A host whose name and country the test chooses.</summary>
    sealed class NamedHost : HostBehaviour
    {
        /// <summary>
        /// Writes the inherited name field directly, which code outside the class cannot do.
        /// </summary>
        public void SetName(string name) => m_name = name;

        public void SetCountry(string country) => countryName = country;
    }
}
