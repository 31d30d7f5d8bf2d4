/*
 * Covers the two ways in which the start-up logo goes away. The first test starts the ten-scene
 * game and polls until the first stage has loaded, while the others build a bare manager with a
 * logo under it, so that only the logo's own wait can end it. A counter in
 * GameManager.EndLogoScreenAction tells the two apart: it stays at 0 in the first case and reaches
 * 1 in the second.
 */
namespace Arcade.Game.Tests.Framework;

/// <summary>The start-up logo: taken away by the game object on a cold start, or hidden by its own real-time wait.</summary>
public class LogoScreenTests
{
    [Fact]
    public void A_cold_start_shows_the_logo_then_the_first_stage_without_it_and_without_the_end_action()
    {
        int ended = 0;
        var config = TestGame.TenSceneConfig().StartingWith(() => GameManager.EndLogoScreenAction = () => ended++);
        using var host = EngineHost.CreateHeadless(config);
        bool seen = false;

        // The logo is gone by the time the stage is ready, so each poll notes whether it was
        // active. The loaded check is reached only once the logo has been seen.
        Assert.True(host.RunUntil(() => (seen |= LogoScreen.Active) && GameBehaviour.currentScene.IsLoaded, 600));

        Assert.True(seen);
        Assert.False(LogoScreen.Active);
        // Inactive objects are searched too, so the logo must be removed and not just hidden.
        Assert.Empty(Scenes.FindAll<LogoScreen>(true));
        Assert.Equal(0, ended);
    }

    /// <summary>A manager with a logo under it and no game object to take the logo away.</summary>
    static (HeadlessHost host, LogoScreen logo) ManagerWithLogo(float showTime)
    {
        var config = TestGame.EmptyScenes(1, () =>
        {
            var manager = new SceneObject("GameManager");
            var logo = new SceneObject("Logo");
            logo.Node.SetParent(manager.Node, false);
            // The show time is set before the manager component is added, so it is in place when
            // the manager comes to life.
            logo.AddComponent<LogoScreen>().showTime = showTime;
            manager.AddComponent<GameManager>();
        });
        var host = EngineHost.CreateHeadless(config);
        return (host, LogoScreen.Instance!);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Alone_the_logo_hides_after_its_time_in_real_seconds_whatever_the_game_clock_and_ends_once(float timeScale)
    {
        int ended = 0;
        var (host, logo) = ManagerWithLogo(0.5f);
        using var _ = host;
        GameManager.EndLogoScreenAction = () => ended++;
        Time.TimeScale = timeScale;

        // Four frames make 0.4 seconds, short of the 0.5 second wait, and the next four bring it
        // to 0.8. At time scale 0 only a wait in real time can end.
        host.StepFrames(4, 0.1);
        Assert.True(LogoScreen.Active);
        Assert.Equal(0, ended);

        host.StepFrames(4, 0.1);
        Assert.False(logo.Owner.ActiveSelf);
        Assert.Equal(1, ended);
        // The time scale is static and would carry over into later tests.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_second_logo_switches_itself_off_and_leaves_the_first_in_place()
    {
        // Five seconds keep the first logo from timing out during the single step below.
        var (host, logo) = ManagerWithLogo(5f);
        using var _ = host;
        var second = new SceneObject("Second Logo").AddComponent<LogoScreen>();
        host.Step();

        Assert.Same(logo, LogoScreen.Instance);
        Assert.False(second.Owner.ActiveSelf);
    }
}
