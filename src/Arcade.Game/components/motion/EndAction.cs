namespace Arcade.Game;

/// <summary>What a transition does when it completes.</summary>
public enum EndAction
{
    NOTHING = 0,
    COMPONENT_DESTROY = 1,
    DESTROY = 2,
    END = 3,
}
