namespace Arcade.Game;

/// <summary>
/// What the stage object and the game ask of the interface views, so the core never names a view. The
/// main interface fills <see cref="GameViews.current"/>; without it these calls are simply not made.
/// </summary>
public interface IGameViews
{
    /// <summary>Before a stage's first frame: closes the result views and shows the waiting screen, the wallet and the main and level panels.</summary>
    void ShowStart();

    /// <summary>Refreshes every stage level display.</summary>
    void RefreshLevels();

    /// <summary>Opens the clear view after the delay in seconds.</summary>
    void OpenClear(float delay);

    /// <summary>Opens the failed view after the delay in seconds.</summary>
    void OpenFailed(float delay);

    /// <summary>Play starts: hides the waiting screen, the wallet and the main and level panels and shows the play panel.</summary>
    void ShowPlay();

    /// <summary>After the hosts and the player have started play.</summary>
    void PlayStarted();

    /// <summary>The application quits.</summary>
    void Quit();
}
