namespace Arcade.Game;

/// <summary>The kinds of level event reported to the publisher.</summary>
public enum LevelEventType
{
    NOTHING = 0,
    START = 1,
    COMPLETE = 2,
    FAILED = 3,
    END = 4,
}
