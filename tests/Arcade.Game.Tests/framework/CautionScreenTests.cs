/*
 * Checks the two notices of CommonUI, the general caution and the one for a missing connection,
 * which are separate instances of CautionScreen. They are shown through CommonUI or directly with
 * Show, and closed by their buttons or by Escape sent through the host's input. Escape counts as
 * the OK button and goes to a notice before any view beneath it. The texts stay on the notice
 * after it closes, so a later Show can reuse them.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The framework's notices on the real application object: what they show, and the back key on them.</summary>
public class CautionScreenTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    static CautionScreen Caution => CommonUI.Instance!.cautionScreen!;
    static CautionScreen Internet => CommonUI.Instance!.internetCautionScreen!;

    void Escape()
    {
        rig.Host.Input.Key(KeyCode.Escape, true);
        rig.Host.Step(ViewRig.Frame);
        rig.Host.Input.Key(KeyCode.Escape, false);
        rig.Host.Step(ViewRig.Frame);
    }

    /// <summary>
    /// The columns give which notices are open before the press and which remain after it. With
    /// both open one press closes the connection notice alone, and the caution waits for the next.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    public void Escape_presses_ok_on_the_no_internet_notice_first_then_the_caution_and_asks_nothing(bool internet, bool caution, bool internetAfter, bool cautionAfter)
    {
        if (caution) CommonUI.ShowCautionScreen("Head", "Body");
        if (internet) CommonUI.ShowInternetCautionScreen();

        Escape();

        Assert.Equal(internetAfter, Internet.Active);
        Assert.Equal(cautionAfter, Caution.Active);
        Assert.Null(QuitQuestion.Get());
    }

    [Fact]
    public void Escape_on_a_notice_over_a_view_closes_the_notice_and_leaves_the_view()
    {
        ViewConfig.ON();
        rig.Host.Step(ViewRig.Frame);
        CommonUI.ShowCautionScreen(null, "Body");

        Escape();

        Assert.False(Caution.Active);
        Assert.NotNull(ViewConfig.Get());
    }

    [Fact]
    public void A_notice_with_a_body_and_no_head_hides_the_head_and_the_short_form_keeps_the_last_texts()
    {
        Caution.Show(null, "Only a body", showNoButton: true);

        Assert.False(Caution.head!.Owner.ActiveSelf);
        Assert.True(Caution.body!.Owner.ActiveSelf);
        Assert.Equal("Only a body", Caution.body.Text);
        Assert.True(Caution.noButton!.ActiveSelf);

        Caution.OnClickOkButton();
        // This overload sets no texts, so the body and the No button from the previous Show come
        // back as they were.
        Caution.Show(null);

        Assert.True(Caution.Active);
        Assert.Equal("Only a body", Caution.body.Text);
        Assert.True(Caution.noButton.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_button_closes_the_notice_before_its_own_callback_runs(bool no)
    {
        var calls = new List<string>();
        // Each callback records whether the notice is still active when it runs. "ok False" means
        // it was closed first, which leaves a callback free to show the notice again without
        // having it closed straight after.
        Caution.Show("Head", "Body", () => calls.Add("ok " + Caution.Active), () => calls.Add("no " + Caution.Active), true);
        var buttons = new List<ButtonCaution>();
        Caution.GetComponentsInChildren(true, buttons);

        buttons.Single(b => b.no == no).OnClick();

        Assert.Equal(new[] { (no ? "no" : "ok") + " False" }, calls);
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ViaCarrier, true)]
    public void The_missing_advertisement_notice_shows_only_while_the_network_is_reachable(NetworkReachability reach, bool shown)
    {
        // The network status has to be replaced before the call below, which decides by it whether
        // to show the notice at all.
        Network.Use(new FixedNetwork(reach));

        CommonUI.ShowAdCautionScreen();

        Assert.Equal(shown, Caution.Active);
        if (shown) Assert.Equal(CommonUI.adCautionHead, Caution.head!.Text);
    }

    /// <summary>
    /// Reports one fixed reachability, so the result does not depend on the machine running the
    /// test.
    /// </summary>
    sealed class FixedNetwork(NetworkReachability reachability) : INetworkStatus
    {
        public NetworkReachability Reachability => reachability;
    }
}
