namespace Arcade.Game;

/// <summary>When an <see cref="EnableBehaviour"/> gives its object its active state.</summary>
public enum EnableTiming
{
    /// <summary>At creation, as <see cref="AWAKE"/>.</summary>
    NOTHING = 0,
    AWAKE = 1,
    /// <summary>No moment is tied to it: the state is never applied.</summary>
    ENABLE = 2,
    START = 3,
    UPDATE = 4,
    /// <summary>Already applied.</summary>
    END = 5,
}
