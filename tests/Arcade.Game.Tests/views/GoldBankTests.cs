/*
 * Exercises the gold bank against a real wallet and real coin objects. Take books an amount as
 * pending and launches coins; as the rig steps, each paying coin that lands moves its share from
 * pending into the stored gold. Most tests therefore check the coins right after Take, run the rig
 * until they have landed, and check the stored gold. Others remove the wallet or the coin's
 * component, damage the stored value, or credit the pending gold while coins still fly.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>How a payout is split into coins, how the coins credit the wallet, and stored gold that is damaged.</summary>
public class GoldBankTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test swaps in a rig with another coin template; Dispose then
    /// releases whichever is current.
    /// </summary>
    ViewRig rig = new();
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        rig.Dispose();
    }

    /// <summary>
    /// A point 300 below the wallet, so the coins have a way to fly.
    /// </summary>
    static Vector3 Origin => Wallet.Get()!.GetPosition() + new Vector3(0f, -300f, 0f);

    /// <summary>The coins in flight; landed ones wait in the object pool, switched off.</summary>
    static List<TakeItem> Coins() => Scenes.FindAll<TakeItem>().OrderBy(c => c.fWait).ToList();

    /// <summary>
    /// 120 splits into 50, 50 and 20, and 17 fillers bring the coins up to 20. At most 50 coins of
    /// 50 are sent, so 3000 credits only 2500.
    /// </summary>
    public static TheoryData<int, int, int, int, float, int> Payouts => new()
    {
        // amount, coins shown, paying coins, the last paying coin's gold, seconds between coins, gold credited
        { 120, 20, 3, 20, 0.35f / 20f, 120 },
        { 100, 20, 2, 50, 0.35f / 20f, 100 },
        { 49, 20, 1, 49, 0.35f / 20f, 49 },
        { 1000, 20, 20, 50, 0.35f / 21f, 1000 },
        { 2500, 50, 50, 50, 0.35f / 50f, 2500 },
        { 3000, 50, 50, 50, 0.35f / 50f, 2500 },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Take_splits_the_amount_into_coins_of_50_and_fillers_and_the_landed_coins_credit_it(
        int amount, int shown, int paying, int last, float step, int credited)
    {
        GoldBank.Take(Origin, amount);
        var coins = Coins();

        Assert.Equal(shown, coins.Count);
        Assert.Equal(paying, coins.Count(c => c.fAmount > 0f));
        Assert.Equal(last, (int)coins[paying - 1].fAmount);
        Assert.All(coins.Take(paying - 1), c => Assert.Equal(50f, c.fAmount));
        // Delays grow evenly from 0, compared to five decimals.
        for (int k = 0; k < coins.Count; k++) Assert.Equal(step * k, coins[k].fWait, 5);
        Assert.Equal(credited, GoldBank.Pending());

        rig.Run(2.0);
        Assert.Empty(Coins());
        Assert.Equal(credited, GoldBank.Get());
        Assert.Equal(credited, Prefs.GetInt("Gold"));
        Assert.Equal(0, GoldBank.Pending());
    }

    [Fact]
    public void A_second_payout_flies_the_landed_coins_again_and_sending_them_allocates_nothing()
    {
        GoldBank.Take(Origin, 2500);
        // The objects are remembered rather than the components, to show below that the second
        // payout flies the same ones.
        var first = Coins().Select(c => c.Owner).ToHashSet();
        rig.Run(3.0);
        // The recorder's list gets room beforehand, since growing it during Take would count as an
        // allocation.
        AudioRecorder.Current.Plays.Capacity = AudioRecorder.Current.Plays.Count + 1000;

        long before = GC.GetAllocatedBytesForCurrentThread();
        GoldBank.Take(Origin, 2500);
        // Read before Coins is called, because the search and its list allocate too.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var second = Coins();

        Assert.Equal(0, allocated);
        Assert.Equal(50, second.Count);
        Assert.All(second, c => Assert.Contains(c.Owner, first));
        rig.Run(3.0);
        Assert.Empty(Coins());
        Assert.Equal(5000, GoldBank.Get());
    }

    [Fact]
    public void The_counter_climbs_coin_by_coin_and_shows_grouped_digits()
    {
        Prefs.SetInt("Gold", 9_990);
        GoldBank.Add(0);
        GoldBank.Take(Origin, 120);
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            rig.Host.Step(ViewRig.Frame);
            seen.Add(GoldBank.Get());
        }

        // The credits are 50, 50 and 20, giving 10,040, 10,090 and 10,110. A subset is enough, as
        // two coins may land within one frame and skip a value.
        Assert.Subset(new HashSet<int> { 9_990, 10_040, 10_090, 10_110 }, seen);
        Assert.Contains(10_040, seen);
        Assert.Equal("10,110", WalletBehaviour.Get()!.label!.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Take_and_Add_of_nothing_or_less_change_nothing(int amount)
    {
        Prefs.SetInt("Gold", 70);
        GoldBank.Take(Origin, amount);
        GoldBank.Add(amount);

        Assert.Empty(Coins());
        Assert.Equal(70, GoldBank.Get());
    }

    [Theory]
    [InlineData(TakeItemType.META, 50f)]
    [InlineData(TakeItemType.NOTHING, 0f)]
    public void A_meta_coin_and_a_filler_play_the_tick_but_credit_nothing(TakeItemType type, float amount)
    {
        var coin = Canvases.Create(Origin, GoldBank.CoinPath)!.GetComponent<TakeItem>()!;
        coin.ON(Wallet.Get()!.GetPosition(), amount, 0f, type);
        // With 50 pending there is something to credit, so a wallet still at 0 shows that this
        // coin left it alone.
        Prefs.SetInt(GoldBank.PendingKey, 50);

        rig.Run(1.5);

        Assert.Empty(Coins());
        Assert.Equal(0, GoldBank.Get());
        Assert.Single(AudioRecorder.Current.Plays, p => p.Clip == "progress_sample");
    }

    [Fact]
    public void A_coin_with_no_target_vanishes_after_its_scatter_without_crediting()
    {
        var coin = Canvases.Create(Origin, GoldBank.CoinPath)!.GetComponent<TakeItem>()!;
        // A zero vector as target means that the coin has nowhere to fly.
        coin.ON(Vector3.Zero, 50f, 0f, TakeItemType.NOTHING);
        Prefs.SetInt(GoldBank.PendingKey, 50);

        rig.Run(0.5);

        Assert.Empty(Coins());
        Assert.Equal(0, GoldBank.Get());
    }

    [Theory]
    [InlineData("wallet")]
    [InlineData("coin")]
    public void Without_a_wallet_or_a_coin_template_the_gold_is_credited_at_once_with_a_warning(string missing)
    {
        if (missing == "coin")
        {
            rig.Dispose();
            // This template has no TakeItem component, so the object created from it cannot serve
            // as a coin.
            rig = new ViewRig(r => r.Template(GoldBank.CoinPath, () => new SceneObject("Coin", true)));
        }
        else
        {
            Utility.Destroy(Wallet.Get()!.Owner);
            // The wallet's removal takes effect with this step, so Take no longer finds it.
            rig.Host.Step(ViewRig.Frame);
        }

        GoldBank.Take(Vector3.Zero, 3000);

        Assert.Empty(Coins());
        // The direct credit keeps the 2500 limit of the coin flight.
        Assert.Equal(2500, GoldBank.Get());
        Assert.Equal(0, GoldBank.Pending());
        Assert.True(log.Sink.Contains(LogLevel.Warning, missing == "wallet" ? "Wallet" : "\"Coin\""));
    }

    /// <summary>
    /// Text that is a number is parsed and other text counts as 0; 12.75 loses its fraction and a
    /// negative amount reads as 0. A credit adds to the value read, so 12 becomes 62.
    /// </summary>
    public static TheoryData<string, object, int, int> Damaged => new()
    {
        // how "Gold" is stored, its value, the gold read, the gold after a credit of 50
        { "text", "1234", 1234, 1284 },
        { "text", "lots", 0, 50 },
        { "float", 12.75f, 12, 62 },
        { "int", -40, 0, 50 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Stored_gold_of_another_type_or_negative_is_read_as_what_it_holds_with_a_warning_naming_it(string type, object stored, int read, int after)
    {
        if (type == "text") Prefs.SetString("Gold", (string)stored);
        else if (type == "float") Prefs.SetFloat("Gold", (float)stored);
        else Prefs.SetInt("Gold", (int)stored);

        Assert.Equal(read, GoldBank.Get());
        GoldBank.Add(50);

        // The default of -1 matches no row, so a missing value cannot pass.
        Assert.Equal(after, Prefs.GetInt("Gold", -1));
        Assert.Contains(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("\"Gold\""));
    }

    [Fact]
    public void Gold_left_pending_by_a_killed_run_is_credited_at_start_up_and_coins_still_in_flight_add_no_more()
    {
        Prefs.SetInt("Gold", 10);
        GoldBank.Take(Origin, 300);
        // Credits all 300 while the six coins of 50 are still in the air, bringing 10 to 310.
        GoldBank.Restore();
        Assert.Equal(310, GoldBank.Get());

        rig.Run(2.0);

        // The coins have landed by now, but nothing was pending any more, so they added nothing.
        Assert.Equal(310, GoldBank.Get());
        Assert.Equal(0, GoldBank.Pending());
    }
}
