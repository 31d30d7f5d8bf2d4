/*
 * Opens the clear view at stage 0 for each test and works its roulette through the real
 * components. PinAt freezes the moving pin at a chosen x so that the section below it is known,
 * and Claim presses the claim button. A claim first books its gold as pending and sends coins;
 * stepping the rig lands them and later moves on to the next stage. The section lookup and payout
 * rounding are also called directly.
 */
using System.Globalization;

namespace Arcade.Game.Tests.Views;

/// <summary>The clear view's roulette on its real template: the section under the pin, the payout and the claim.</summary>
public class FinishRouletteTests : IDisposable
{
    readonly ViewRig rig = new();
    readonly LogCapture log = new();

    public FinishRouletteTests()
    {
        // The stage index is static, so it is reset for each test; the tests count the advance
        // from 0 to 1.
        GameBehaviour.stageIndex = 0;
        ViewClear.ON(0f);
        rig.Host.Step(ViewRig.Frame);
    }

    public void Dispose()
    {
        // One test switches the culture, and it must not carry over into others on the same
        // thread.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        log.Dispose();
        rig.Dispose();
    }

    static FinishRoulette Roulette => FinishRoulette.Get()!;

    /// <summary>Stops the pin over a point of the bar and lets the roulette read it.</summary>
    void PinAt(float x)
    {
        var pin = Roulette.pin!;
        // A disabled pin stops moving itself, so the position set here still holds when the
        // roulette reads it in the next frame.
        pin.Enabled = false;
        pin.Transform!.AnchoredPosition = new Vector2(x, pin.Transform.AnchoredPosition.y);
        rig.Host.Step(ViewRig.Frame);
    }

    void Claim() => ViewClear.Get()!.GetComponentInChildren<FinishRouletteButton>()!.OnClick();

    static int Coins() => Scenes.FindAll<TakeItem>().Count;

    [Theory]
    // The bar is 760 wide: x2 | x3 | x4 | x5 | x4 | x3 | x2, left edges at -380, -260, -150, -50, 50, 150, 260.
    [InlineData(-380f, 2f)]
    [InlineData(-260.01f, 2f)]
    [InlineData(-260f, 3f)]
    [InlineData(-50.01f, 4f)]
    [InlineData(-50f, 5f)]
    [InlineData(49.99f, 5f)]
    [InlineData(50f, 4f)]
    [InlineData(379.99f, 2f)]
    [InlineData(380f, 0f)]
    [InlineData(-380.01f, 0f)]
    public void A_section_holds_its_left_edge_and_not_its_right_one(float x, float multiplier)
    {
        // Outside the bar no section is found, which the rows write as multiplier 0.
        var section = Roulette.SectionAt(x);
        Assert.Equal(multiplier, section == null ? 0f : section.fValue);
    }

    [Fact]
    public void Off_the_bar_the_section_under_the_pin_stays_the_last_one_found()
    {
        // -200 lies between -260 and -150, in the left x3 section; 500 is past the bar's right end
        // at 380.
        PinAt(-200f);
        PinAt(500f);
        Assert.Equal(3f, Roulette.selection!.fValue);
    }

    /// <summary>
    /// 1.5 times 333 is 499.5 and pays 499. The float nearest 2.3 is slightly below it, but its
    /// product with 100 rounds to 230 in single precision; in double precision it would truncate to
    /// 229.
    /// </summary>
    [Theory]
    [InlineData(3f, 250, 750)]
    [InlineData(1.5f, 333, 499)]
    [InlineData(2.3f, 100, 230)]
    [InlineData(0.7f, 10, 7)]
    [InlineData(1.1f, 1000, 1100)]
    [InlineData(5f, 0, 0)]
    public void The_payout_is_the_single_precision_product_truncated(float multiplier, int score, int paid)
        => Assert.Equal(paid, FinishRoulette.Payout(multiplier, score));

    [Fact]
    public void The_claim_pays_the_shown_value_as_coins_and_the_next_stage_loads_two_seconds_later()
    {
        Roulette.Score(250);
        PinAt(-200f);
        Assert.Equal("750", Roulette.m_value!.Text);

        Claim();
        Assert.Equal(750, GoldBank.Pending());
        Assert.Equal(20, Coins());
        Assert.False(Roulette.Enabled);

        // After 1.9 s the coins have landed but the stage has not changed; 0.2 s more passes the
        // two-second mark.
        rig.Run(1.9);
        Assert.Equal(750, GoldBank.Get());
        Assert.Equal(0, GameBehaviour.stageIndex);
        rig.Run(0.2);
        Assert.Equal(1, GameBehaviour.stageIndex);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("skip")]
    public void After_the_claim_or_the_way_on_without_it_neither_button_pays_or_advances_again(string first)
    {
        var skip = ViewClear.Get()!.GetComponentInChildren<ButtonNextStage>()!;
        if (first == "claim") Claim();
        else skip.OnClick();
        int pending = GoldBank.Pending();
        int stage = GameBehaviour.stageIndex;

        // Input is switched back on so that a general input lock cannot be what stops the second
        // presses.
        InputState.isEnable = true;
        Claim();
        skip.OnClick();

        Assert.Equal(pending, GoldBank.Pending());
        Assert.Equal(stage, GameBehaviour.stageIndex);
        Assert.Equal(first == "claim" ? 20 : 0, Coins());
    }

    [Fact]
    public void With_no_section_under_the_pin_the_claim_pays_the_score_once_with_a_warning()
    {
        Roulette.selection = null;
        // The list is emptied along with the selection, so no section can be found again; the bare
        // score of 120 is then paid.
        Roulette.sections.Clear();
        Roulette.Score(120);

        Claim();

        Assert.Equal(120, GoldBank.Pending());
        Assert.True(log.Sink.Contains(LogLevel.Warning, "FinishRoulette"));
    }

    [Fact]
    public void A_claim_already_stored_for_this_stage_is_not_paid_again()
    {
        // The key holds the index of the stage already paid, here the current stage 0. The claim
        // then adds no gold but must still lead on to the next stage.
        Prefs.SetInt(FinishRoulette.ClaimKey, 0);

        Claim();
        rig.Run(2.1);

        Assert.Equal(0, GoldBank.Get());
        Assert.Equal(1, GameBehaviour.stageIndex);
    }

    [Theory]
    [InlineData("en-US", "x1.5")]
    [InlineData("de-DE", "x1,5")]
    public void A_section_label_shows_its_multiplier_in_the_players_number_format(string culture, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var fresh = Roulette.sections[0];
        fresh.fValue = 1.5f;
        // The label is rebuilt only now, after the culture and the multiplier are set, so it shows
        // both.
        fresh.Refresh();
        Assert.Equal(text, fresh.label!.Text);
    }
}
