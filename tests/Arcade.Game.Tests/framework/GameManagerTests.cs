/*
 * Sends back presses, pauses and the end of the logo through the game manager of a running
 * application and watches what reaches the game. The constructor installs a counting back handler,
 * and presses come from the host's Escape helper, so they pass through any open screen first. The
 * other tests set the manager's static members directly and compare clock or volume values before
 * and after.
 */
using Arcade.Game.Tests.Views;

namespace Arcade.Game.Tests.Framework;

/// <summary>The game manager on the real application object: where a back press goes, the pause, the end of the logo.</summary>
public class GameManagerTests : IDisposable
{
    readonly ViewRig rig = new();
    int backPresses;

    public GameManagerTests() => GameManager.BackButtonAction = () => backPresses++;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_back_press_on_the_no_internet_notice_closes_it_and_the_next_one_reaches_the_game_s_handler_once()
    {
        CommonUI.ShowInternetCautionScreen();

        rig.Host.Escape();
        Assert.False(CommonUI.Instance!.internetCautionScreen!.Active);
        // The press was used up by the notice, so the handler must not have heard it as well.
        Assert.Equal(0, backPresses);

        rig.Host.Escape();
        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void With_no_handler_a_back_press_with_nothing_open_does_nothing()
    {
        GameManager.BackButtonAction = null;

        rig.Host.Escape();

        Assert.Null(QuitQuestion.Get());
        Assert.False(CommonUI.IsScreenOpen);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void Pause_stops_the_game_clock_and_its_end_runs_it_at_normal_speed_whatever_it_ran_at_before(float before)
    {
        Time.TimeScale = before;
        GameManager.Pause = true;
        // Read after the pause is set, so any later movement of the scaled clock shows up as a
        // difference.
        float frozen = Time.ScaledTime;
        rig.Run(0.5);

        Assert.True(GameManager.Pause);
        Assert.Equal(frozen, Time.ScaledTime);

        GameManager.Pause = false;
        rig.Run(0.5);

        // The earlier speed is not restored: cases 0.25 and 3 both end at 1, so the half second
        // run adds exactly 0.5 to the scaled clock.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(frozen + 0.5f, Time.ScaledTime, 3);
    }

    [Fact]
    public void The_end_of_the_logo_puts_the_stored_loop_volume_back_before_the_game_hears_of_it()
    {
        var source = LoopSource();
        rig.Host.Step(ViewRig.Frame);
        // Only the preference is written here, so the source can get 0.2 only from the logo's end.
        Prefs.SetFloat("VolumeLoop", 0.2f);
        // No volume is negative, so -1 would show that the action never ran.
        float heard = -1f;
        // The volume is read inside the action, which proves that it was restored before the call
        // and not just afterwards.
        GameManager.EndLogoScreenAction = () => heard = source.Volume;

        GameManager.Instance!.EndLogoScreen();

        Assert.Equal(0.2f, heard);
    }

    /// <summary>The first loop source of the framework's own sound manager.</summary>
    static AudioSource LoopSource() => SoundManager.AudioSourceSet!.LoopList[0];
}
