namespace Arcade.Game;

/// <summary>The colours of the parking stages' cars; cars of one colour merge in the slot bar.</summary>
public enum CarColor
{
    NOTHING = 0,
    RED = 1,
    YELLOW = 2,
    PURPLE = 3,
    BLUE = 4,
    GREEN = 5,
    END = 6,
}
