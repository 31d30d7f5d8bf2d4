/*
 * Boots a real parking stage, feeds mouse polls for one click on a gate and checks that its front
 * car leaves the road without a logged error.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>A click on a gate sends its front car however short the click was, fed the way the window's poller reports it.</summary>
public class QuickClickTests
{
    [Theory]
    [InlineData("press and release in one poll")]
    [InlineData("press and release in two polls")]
    [InlineData("held over a frame")]
    public void A_click_on_a_gate_sends_its_front_car(string click)
    {
        using var log = new LogCapture();
        using var host = EngineHost.CreateHeadless(ParkingConfig.With("Parking01"));
        Assert.True(host.RunUntilStage(3));
        Assert.True(new ParkingPlayer(host).WaitForCars());
        var gate = ParkingPlayer.Gates().First(g => g.GetCarCount(false) > 0 && ParkingPlayer.Reachable(g));
        // The front car is remembered before the click, because a release takes it out of the
        // list.
        var front = gate.Road()!.GetCars()[0];
        var polls = host.Input.Sampler;

        polls.MoveTo(ParkingPlayer.ScreenPoint(gate));
        // In the one-poll case the button is already up after this call, so the press must survive
        // on pressedInPoll alone. The two-poll case releases with no frame between, and the held
        // case steps one frame first.
        polls.Button(0, pressedInPoll: true, heldAfterPoll: click != "press and release in one poll");
        if (click == "held over a frame") host.Step();
        if (click != "press and release in one poll") polls.Button(0, pressedInPoll: false, heldAfterPoll: false);
        host.StepFrames(3);

        Assert.True(front.IsParking());
        Assert.DoesNotContain(front, gate.Road()!.GetCars());
        Assert.Equal(0, log.Errors);
    }
}
