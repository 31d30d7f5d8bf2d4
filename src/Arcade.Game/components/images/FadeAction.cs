namespace Arcade.Game;

/// <summary>The fade a fade component is running.</summary>
public enum FadeAction
{
    NOTHING = 0,
    IN = 1,
    OUT = 2,
    END = 3,
}
