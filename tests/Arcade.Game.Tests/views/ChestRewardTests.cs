/*
 * Runs the chest view inside a full reward rig, mostly reached by tapping its button as a player
 * would. Tests that need a certain key state start from the three fresh keys and use some up, then
 * call the panel or tap a chest. Gold is checked in two places, the wallet and the pending amount,
 * because a payout is pending until its coins land. The payout arithmetic and the due rule are
 * checked without opening the view.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>Chests and keys: the key a chest uses, the payout, the coins' flight to the wallet, and the offer after every fifth stage.</summary>
public class ChestRewardTests
{
    /// <summary>Opens the chest view of the sixth stage through its button on the main interface (the week already claimed, so no weekly view covers it).</summary>
    static (RewardRig rig, ChestReward chests) Offer()
    {
        var rig = new RewardRig(stageIndex: 5, fill: r =>
        {
            r.StoreDate(OfflineReward.TimeKey, 0.0);
            r.Store.SetInt(WeeklyReward.DailyKey, WeeklyReward.Days);
        });
        // The button is looked up only after the stage is ready, and its face must be active
        // before it can be tapped.
        rig.WaitForStage();
        var button = Scenes.FindFirst<ButtonChest>()!;
        Assert.True(button.m_face!.ActiveSelf);
        rig.Tap(button.m_face.GetComponentInChildren<Button>()!);
        var view = rig.WaitFor(ViewChestReward.Get);
        rig.Host.Step();
        return (rig, view.GetComponent<ChestReward>()!);
    }

    /// <summary>
    /// Writes the keys from left to right, 1 for available and 0 for used.
    /// </summary>
    static string Keys(ChestReward chests) => string.Concat(chests.keys.Select(k => k.isAvailable ? '1' : '0'));

    static void SetKeys(ChestReward chests, string pattern)
    {
        // Keys can only be switched off here, so a 1 in the pattern relies on the key still being
        // available.
        for (int i = 0; i < pattern.Length; i++) if (pattern[i] == '0') chests.keys[i].Consume();
    }

    /// <summary>
    /// In 101 the right-most available key is the third, which leaves 100. With 000 there is
    /// nothing to use and the row stays as it is.
    /// </summary>
    [Theory]
    [InlineData("111", "110")]
    [InlineData("110", "100")]
    [InlineData("101", "100")]
    [InlineData("011", "010")]
    [InlineData("000", "000")]
    public void A_chest_uses_the_right_most_key_still_available(string before, string after)
    {
        var (rig, chests) = Offer();
        using (rig)
        {
            SetKeys(chests, before);
            chests.Consume();
            Assert.Equal(after, Keys(chests));
            Assert.All(chests.keys.Where(k => !k.isAvailable), k => Assert.Equal(ChestRewardKey.Used, k.Owner.GetComponent<Image>()!.Color));
        }
    }

    /// <summary>
    /// Used keys move behind the available ones: 010 has one available, two are added, and the five
    /// read 11100.
    /// </summary>
    [Theory]
    [InlineData("110", "11110")]
    [InlineData("000", "11000")]
    [InlineData("010", "11100")]
    public void Two_more_keys_come_in_a_row_of_five_with_the_available_ones_first(string before, string after)
    {
        var (rig, chests) = Offer();
        using (rig)
        {
            SetKeys(chests, before);
            chests.Expand();
            Assert.Equal(after, Keys(chests));
            // Five keys stand 150 apart, centred on 0.
            Assert.Equal(new[] { -300f, -150f, 0f, 150f, 300f }, chests.keys.Select(k => k.Transform!.LocalPosition.x));

            // A second expansion must add nothing, so the row stays at five keys.
            chests.Expand();
            Assert.Equal(5, chests.keys.Count);
        }
    }

    /// <summary>
    /// The coin count is value / 10 in whole numbers plus one, capped at 20, and each coin is worth
    /// 10. So 95 gives 9 + 1 = 10 coins and 100 gold, while 250 would give 26 coins and is cut to
    /// 20, or 200 gold. A value of 0 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 11, 110)]
    [InlineData(95, 10, 100)]
    [InlineData(189, 19, 190)]
    [InlineData(190, 20, 200)]
    [InlineData(250, 20, 200)]
    [InlineData(5, 1, 10)]
    [InlineData(0, 0, 0)]
    public void A_chest_pays_one_coin_of_ten_more_than_its_value_holds_at_most_twenty(int value, int coins, int gold)
    {
        Assert.Equal(gold, ChestRewardItem.Payout(value));
        if (value > 0) Assert.Equal(coins, ChestRewardItem.CoinCount(value));
    }

    [Fact]
    public void An_opened_chest_sends_its_coins_to_the_wallet_and_the_gold_lands_there()
    {
        var (rig, chests) = Offer();
        using (rig)
        {
            var chest = chests.Owner.GetComponentsInChildren<ChestRewardItem>()[0];
            Assert.Equal(100, chest.nValue);

            rig.Tap(chest);
            // The key is used and the gold promised in the same frame, so a kill now loses neither.
            Assert.Equal("110", Keys(chests));
            // A value of 100 gives 11 coins of 10. The sum is compared because the gold may be in
            // either place at this moment.
            Assert.Equal(110, rig.Gold + rig.Int(GoldBank.PendingKey));
            var coins = Scenes.FindAll<TakeItem>();
            Assert.Equal(11, coins.Count);
            var wallet = Wallet.Get()!.GetPosition();
            Assert.All(coins, c => Assert.Equal(wallet, c.vTarget));
            Assert.All(coins, c => Assert.Equal(10f, c.fAmount));

            rig.Run(2.0);
            Assert.Equal(110, rig.Gold);
            Assert.Equal(0, rig.Int(GoldBank.PendingKey));
            // An opened chest is left with value 0.
            Assert.Equal(0, chest.nValue);
            Assert.Equal(ChestRewardItem.Opened, chest.Owner.GetComponent<Image>()!.Color);
        }
    }

    [Fact]
    public void An_opened_chest_and_a_chest_without_a_key_stay_shut()
    {
        var (rig, chests) = Offer();
        using (rig)
        {
            var items = chests.Owner.GetComponentsInChildren<ChestRewardItem>();
            rig.Tap(items[0]);
            // The second tap on the opened chest must cost no key; otherwise the third chest would
            // find none left and the total would fall short.
            rig.Tap(items[0]);
            rig.Tap(items[1]);
            rig.Tap(items[2]);
            Assert.Equal("000", Keys(chests));
            // 110 + 60 + 160 = 330 gold from the three opened chests.
            int expected = ChestRewardItem.Payout(100) + ChestRewardItem.Payout(50) + ChestRewardItem.Payout(150);

            // All three keys are used, so this tap must leave the chest's value alone and add no
            // gold.
            var shut = items[3];
            int value = shut.nValue;
            rig.Tap(shut);
            rig.Run(2.0);

            Assert.Equal(value, shut.nValue);
            Assert.Equal(expected, rig.Gold);
        }
    }

    [Fact]
    public void A_chest_panel_without_keys_warns_naming_it_and_pays_nothing()
    {
        using var rig = new RewardRig(fill: r => r.StoreDate(OfflineReward.TimeKey, 0.0));
        rig.WaitForStage();
        using var log = new LogCapture();
        var panel = new SceneObject("Keyless Chests", true) { Layer = LayerBase.nUI };
        panel.Node.SetParent(Canvases.Main!.Transform, false);
        // The panel is put together by hand and its key list is never filled, so the click below
        // finds no key to use.
        panel.AddComponent<ChestReward>();
        var chest = new SceneObject("Chest", true) { Layer = LayerBase.nUI };
        chest.Node.SetParent(panel.Node, false);
        var item = chest.AddComponent<ChestRewardItem>();
        rig.Host.Step();

        // Calls the handler directly, without a tap through the interface.
        item.OnClick();
        rig.Run(2.0);

        Assert.Contains(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Keyless Chests"));
        Assert.Equal(100, item.nValue);
        Assert.Equal(0, rig.Gold);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_chests_are_offered_once_on_the_stage_after_every_fifth_cleared_one(int stageIndex, bool due)
    {
        using var scope = new StoreScope();
        Assert.Equal(due, ViewChestReward.IsDue(stageIndex));
        // Storing the index marks the offer for this stage as made, so the same index is no longer
        // due.
        scope.Store.SetInt(ViewChestReward.StageKey, stageIndex);
        Assert.False(ViewChestReward.IsDue(stageIndex));
    }
}
