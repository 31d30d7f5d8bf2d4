/*
 * Tells a challenge from the ordinary stage sequence, which runs under NOTHING.
 */
namespace Arcade.Game;

public enum GameMode
{
    NOTHING = 0,
    CHALLENGE = 1,
    END = 2,
}
