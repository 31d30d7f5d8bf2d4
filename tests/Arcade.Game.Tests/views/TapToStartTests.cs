/*
 * Checks how the stage leaves its waiting state and how the waiting screen returns. Input is
 * queued on the host and takes effect in the next step, so each tap is followed by a step before
 * anything is asserted. A tap counts only when the stage object is old enough and no interface
 * element is under it.
 */
namespace Arcade.Game.Tests.Views;

/// <summary>The tap-to-start view and its blinking label in the main interface scene.</summary>
public class TapToStartTests : IDisposable
{
    readonly ViewRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.2, true)]
    [InlineData(0.3, true)]
    public void A_tap_starts_the_stage_only_once_the_stage_object_is_a_moment_old(double age, bool starts)
    {
        var stage = ViewRig.Stage();

        rig.Host.Tap(ViewRig.ScreenCentre);
        // The length of this single step is the stage's age when the tap is handled: 0.1 s is too
        // young, 0.2 s is enough.
        rig.Host.Step(age);

        Assert.Equal(starts, stage.IsPlay());
        Assert.Equal(!starts, ViewTabToStart.Get()!.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData("interface", false)]
    [InlineData("space", true)]
    public void A_tap_on_an_interface_element_does_not_start_the_stage_and_a_space_release_does(string input, bool starts)
    {
        // The button covers the screen centre, where the tap goes, and as a raycast target it
        // catches it.
        var button = InterfaceKit.Centred(Scenes.FindFirst<CanvasBehaviour>()!.Owner, "Button", Vector2.Zero, new Vector2(300f, 300f));
        InterfaceKit.Image(button, null, Palette.Green).RaycastTarget = true;
        var stage = ViewRig.Stage();
        // Makes the stage old enough, so only the button can be what stops the tap.
        rig.Run(0.5);

        if (input == "space")
        {
            // Press and release go into separate frames because play starts on the release.
            rig.Host.Input.Key(KeyCode.Space, true);
            rig.Host.Step(ViewRig.Frame);
            rig.Host.Input.Key(KeyCode.Space, false);
        }
        else rig.Host.Tap(ViewRig.ScreenCentre);
        rig.Host.Step(ViewRig.Frame);

        Assert.Equal(starts, stage.IsPlay());
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.5, true)]
    [InlineData(2.5, false)]
    [InlineData(3.5, true)]
    public void The_label_is_hidden_in_the_first_second_of_every_two(double time, bool shown)
    {
        rig.Host.RunUntil(() => Time.ScaledTime >= time, 200, 0.25);

        var graphics = TabToStartBehaviour.current!.graphics;
        Assert.NotEmpty(graphics);
        Assert.All(graphics, g => Assert.Equal(shown, g.Enabled));
    }

    [Fact]
    public void The_next_stage_object_shows_the_view_the_label_and_the_wallet_again()
    {
        var wallet = InterfaceKit.Full(Scenes.FindFirst<CanvasBehaviour>()!.Owner, "Wallet").AddComponent<Wallet>();
        var first = ViewRig.Stage();
        var label = TabToStartBehaviour.current!.Owner;
        rig.Host.Tap(ViewRig.ScreenCentre);
        rig.Host.Step(ViewRig.Frame);
        Assert.False(label.ActiveSelf);
        rig.Run(0.5);
        rig.Host.Tap(ViewRig.ScreenCentre);
        rig.Host.Step(ViewRig.Frame);
        Assert.True(first.IsPlay());
        Assert.False(ViewTabToStart.Get()!.Owner.ActiveSelf);
        Assert.False(wallet.Owner.ActiveSelf);

        // No view is called here: the arrival of a new stage object alone must bring the label and
        // the wallet back.
        EngineObject.Destroy(first.Owner);
        var second = ViewRig.Stage();
        rig.Host.Step(ViewRig.Frame);
        Assert.True(label.ActiveInHierarchy);
        Assert.True(wallet.Owner.ActiveSelf);

        rig.Run(0.5);
        rig.Host.Tap(ViewRig.ScreenCentre);
        rig.Host.Step(ViewRig.Frame);
        Assert.True(second.IsPlay());
    }
}
