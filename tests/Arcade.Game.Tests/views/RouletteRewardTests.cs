/*
 * Drives the prize wheel inside the booted game: Open taps the roulette button and returns the
 * view, a test presses one of its spin buttons, and WaitForStop steps frames until the wheel
 * reports completion. Two kinds of time are kept apart. Stepped frames turn the wheel and land the
 * coins, while the five-minute wait follows the fake clock, which moves only through Advance. The
 * cases on remaining seconds and on the countdown text need no wheel and call the static methods
 * directly.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The prize wheel: its free spin every five minutes, the section under the pointer, spinning again, the bonus stage.</summary>
public class RouletteRewardTests
{
    static RouletteReward Open(RewardRig rig)
    {
        rig.WaitForStage();
        var button = Scenes.FindFirst<ButtonRoulette>()!;
        rig.Tap(button);
        var view = rig.WaitFor(RouletteReward.Get);
        rig.Host.Step();
        return view;
    }

    /// <summary>
    /// Gives up after 900 frames, which is 15 seconds at the 60 frames a second that Run counts
    /// with, so a wheel that keeps turning fails the test instead of hanging it.
    /// </summary>
    static void WaitForStop(RewardRig rig, RouletteReward view)
        => Assert.True(rig.Host.RunUntil(() => view.isComplete, RewardRig.MaxFrames), "the wheel did not stop");

    static string Label() => Scenes.FindFirst<ButtonRoulette>()!.text!.Text;

    [Fact]
    public void A_free_spin_pays_the_section_under_the_pointer_then_only_spinning_again_is_offered_for_300_seconds()
    {
        // The seed decides where the wheel stops, and this test needs a paying section. The check
        // on nGold below reports a seed that no longer gives one before the wallet is compared.
        using var rig = new RewardRig(seed: 11);
        rig.WaitForStage();
        rig.Host.Step();
        Assert.Equal("SPIN!", Label());
        var view = Open(rig);
        Assert.True(view.m_roll!.Owner.ActiveSelf);

        rig.Press<ButtonRouletteRoll>(view);
        // The spin time is stored at the press and not when the wheel stops. It equals the rig's
        // start because stepping frames leaves the fake clock alone.
        Assert.Equal(StoredDate.Text(RewardRig.Start), rig.Text(RouletteReward.TimeKey));
        WaitForStop(rig, view);
        var section = view.Selected()!;
        Assert.True(section.nGold > 0, "seed 11 stops on a prize");
        rig.Run(2.0);

        Assert.Equal(section.nGold, rig.Gold);
        Assert.Equal(0, rig.Int(GoldBank.PendingKey));
        Assert.False(view.m_roll.Owner.ActiveSelf);
        Assert.True(view.m_ad!.Owner.ActiveSelf);
        Assert.Equal("05:00", Label());

        // 300 - 299 leaves one second, so the label reads 00:01 and a direct call to Roll must
        // still be refused.
        rig.Clock.Advance(299.0);
        rig.Host.Step();
        Assert.Equal("00:01", Label());
        Assert.False(RouletteReward.IsAllowRoulette());
        view.Roll();
        Assert.False(view.IsSpinning());

        // The wait ends at exactly 300 seconds, not one second after.
        rig.Clock.Advance(1.0);
        rig.Host.Step();
        Assert.Equal("SPIN!", Label());
        Assert.True(RouletteReward.IsAllowRoulette());
    }

    [Fact]
    public void Spinning_again_pays_every_time_and_leaves_the_free_spin_time_alone()
    {
        using var rig = new RewardRig(seed: 5);
        var view = Open(rig);
        rig.Press<ButtonRouletteRoll>(view);
        WaitForStop(rig, view);
        // A section without a positive prize counts as 0, so it cannot lower the expected total.
        int paid = Math.Max(view.Selected()!.nGold, 0);
        // Moves the clock off the start, so a repeated spin that wrote its own time would store a
        // date ten seconds later and fail the last check.
        rig.Clock.Advance(10.0);

        for (int spin = 0; spin < 3; spin++)
        {
            rig.Run(0.5);
            rig.Press<ButtonRouletteRewardAd>(view);
            Assert.True(view.IsSpinning());
            WaitForStop(rig, view);
            paid += Math.Max(view.Selected()!.nGold, 0);
        }
        rig.Run(2.0);

        Assert.Equal(paid, rig.Gold);
        Assert.Equal(StoredDate.Text(RewardRig.Start), rig.Text(RouletteReward.TimeKey));
    }

    [Fact]
    public void Roll_during_a_spin_or_after_it_before_spinning_again_does_nothing()
    {
        using var rig = new RewardRig();
        var view = Open(rig);
        view.Roll();
        rig.Run(0.5);
        // No frame runs between this reading and the second Roll, so a larger fTime afterwards
        // could only come from the spin being started anew.
        float turning = view.fTime;
        view.Roll();
        Assert.True(view.fTime <= turning);
        WaitForStop(rig, view);

        // The free spin is used up and the clock has not moved, so this call must leave the wheel
        // at rest.
        view.Roll();
        Assert.False(view.IsSpinning());
    }

    /// <summary>Section i is centred i × 45° clockwise on the wheel, so turning the wheel by that angle brings it under the pointer.</summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(22f, 0)]
    [InlineData(23f, 1)]
    [InlineData(67f, 1)]
    [InlineData(68f, 2)]
    [InlineData(135f, 3)]
    [InlineData(337f, 7)]
    [InlineData(338f, 0)]
    [InlineData(-10f, 0)]
    [InlineData(-23f, 7)]
    public void The_section_under_the_pointer_changes_at_the_section_edges(float turn, int section)
    {
        using var rig = new RewardRig();
        var view = Open(rig);
        // Sections are 45° wide and centred on multiples of 45°, which puts the edges at 22.5°,
        // 67.5° and so on. 22° is still section 0 and 23° is section 1; -23° equals 337°, just
        // short of the 337.5° edge, and gives section 7.
        view.roulette!.LocalEulerAngles = new Vector3(0f, 0f, turn);

        var selected = view.Selected();
        Assert.NotNull(selected);
        Assert.Equal("Section " + section, selected!.Owner.Name);
    }

    [Fact]
    public void A_bonus_section_loads_the_challenge_stage_a_second_later_closes_the_view_and_pays_nothing()
    {
        using var rig = new RewardRig();
        var view = Open(rig);
        // With no rotation the wheel stays at the angle set after the press. 135° is 3 × 45°,
        // which brings section 3, the bonus section, under the pointer whatever the seed.
        view.vRotation = Vector3.Zero;
        rig.Press<ButtonRouletteRoll>(view);
        view.roulette!.LocalEulerAngles = new Vector3(0f, 0f, 135f);
        WaitForStop(rig, view);
        Assert.True(view.Selected()!.nGold <= 0);

        Assert.True(rig.Host.RunUntil(() => GameBehaviour.currentScene.BuildIndex == (int)SceneIndex.Challenge, RewardRig.MaxFrames));
        rig.Run(1.0);
        Assert.Null(RouletteReward.Get());
        Assert.Equal(0, rig.Gold);
    }

    [Theory]
    [InlineData("no sound controller")]
    [InlineData("a coin sound without a clip")]
    public void The_wheel_ticks_and_pays_without_a_coin_sound(string sound)
    {
        using var rig = new RewardRig(seed: 11);
        var view = Open(rig);
        // Coin is static and is replaced once the view is open: null for a missing controller, or
        // a new component that has been given no clip. Seed 11 is used again because the payment
        // check needs a prize.
        SoundControllerBase.Coin = sound == "no sound controller" ? null : new SceneObject("Coin").AddComponent<SoundComponent>();
        rig.Press<ButtonRouletteRoll>(view);
        WaitForStop(rig, view);
        rig.Run(2.0);

        Assert.Equal(view.Selected()!.nGold, rig.Gold);
    }

    [Fact]
    public void A_wheel_without_sections_warns_naming_it_closes_and_keeps_the_free_spin()
    {
        using var rig = new RewardRig();
        rig.WaitForStage();
        // The wheel is made from the component alone, with no section objects below it, so a roll
        // has nothing to choose from.
        var bare = new SceneObject("Bare Wheel", true) { Layer = LayerBase.nUI };
        bare.Node.SetParent(Canvases.Main!.Transform, false);
        var view = bare.AddComponent<RouletteReward>();
        rig.Host.Step();
        using var log = new LogCapture();

        view.Roll();
        rig.Host.Step();

        Assert.Contains(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Bare Wheel"));
        Assert.Null(RouletteReward.Get());
        // A roll that cannot run must not store a spin time, or the player would wait five minutes
        // for nothing.
        Assert.True(RouletteReward.IsAllowRoulette());
    }

    [Theory]
    [InlineData("never spun", double.NaN, 0)]
    [InlineData("damaged", double.PositiveInfinity, 0)]
    [InlineData("10 s ago", -10.0, 290)]
    [InlineData("300 s ago", -300.0, 0)]
    [InlineData("an hour ahead: the clock was set back", 3600.0, 300)]
    public void The_time_to_the_next_free_spin_is_never_negative_nor_longer_than_five_minutes(string when, double stored, int left)
    {
        using var scope = new StoreScope();
        // The number also selects the case: NaN stores nothing, infinity stores text that is no
        // date, and any other value stores a date that many seconds from now. So -10 leaves 300 -
        // 10 = 290, while 3600 would give 3900 and is held at 300.
        if (double.IsPositiveInfinity(stored)) scope.Store.SetString(RouletteReward.TimeKey, "12:00 tomorrow-ish");
        else if (!double.IsNaN(stored)) scope.StoreDate(RouletteReward.TimeKey, stored);

        Assert.True(left == RouletteReward.SecondsLeft(), when);
        // The second call shows that the first one did not change the answer, whatever it did with
        // the stored text.
        Assert.True(left == RouletteReward.SecondsLeft(), when + ", asked again");
    }

    [Fact]
    public void An_unreadable_free_spin_time_is_repaired_at_start_so_the_button_warns_once_and_offers_the_spin()
    {
        // Capturing begins before the rig is built so that warnings given during the boot are
        // counted too.
        using var log = new LogCapture();
        using var rig = new RewardRig(fill: r => r.Store.SetString(RouletteReward.TimeKey, "soon"));
        rig.WaitForStage();
        rig.Run(1.0);

        Assert.Equal("SPIN!", Label());
        Assert.True(RouletteReward.IsAllowRoulette());
        Assert.Single(log.Sink.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(RouletteReward.TimeKey));
    }

    [Theory]
    [InlineData(300, "05:00")]
    [InlineData(299, "04:59")]
    [InlineData(61, "01:01")]
    [InlineData(1, "00:01")]
    public void The_countdown_shows_minutes_and_seconds(int left, string text) => Assert.Equal(text, ButtonRoulette.Countdown(left));
}
