namespace Arcade.Game;

/// <summary>Build indices of the game's scenes; every index from <see cref="Stage"/> up is a stage scene.</summary>
public enum SceneIndex
{
    Startup = 0,
    MainUI = 1,
    Main = 2,
    Stage = 3,
    End = 4,
    Challenge = 5,
    ChallengeEnd = 6,
}
