namespace Arcade.Game.Tests.PlayThrough;

/// <summary>What the player hears in a parking stage: the engine on a gate tap, the click on a button, nothing with sound off.</summary>
public class SoundPlayTests
{
    [Theory]
    [InlineData("sound on", 0, true)]
    [InlineData("sound off", 1, false)]
    public void A_gate_tap_revs_the_engine_and_a_button_clicks_unless_sound_is_off(string setting, int notSound, bool heard)
    {
        using var rig = new PlayRig(("NotSound", notSound));
        rig.WaitForStage();
        var player = new ParkingPlayer(rig.Host);
        Assert.True(player.WaitForCars());
        var plays = AudioRecorder.Current.Plays;

        plays.Clear();
        player.Tap(ParkingPlayer.Gates().First(g => g.GetCarCount(false) > 0));
        rig.Host.StepFrames(2);
        Assert.True(heard == plays.Any(p => p.Clip == "Engine"), setting);

        player.PlayCarefully();
        var clear = rig.WaitForView(ViewClear.Get);
        plays.Clear();
        rig.Press<ButtonNextStage>(clear);
        Assert.True(heard == plays.Any(p => p.Clip == "Button"), setting);
    }
}
