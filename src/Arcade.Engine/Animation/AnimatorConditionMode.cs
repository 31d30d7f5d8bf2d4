namespace Arcade.Engine;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool parameter equals the condition's bool value.</summary>
    BoolEquals,
    /// <summary>An int or float parameter is greater than the threshold.</summary>
    Greater,
    /// <summary>An int or float parameter is less than the threshold.</summary>
    Less,
    /// <summary>An int or float parameter equals the threshold.</summary>
    Equals,
    /// <summary>A trigger parameter is set; the transition consumes it.</summary>
    TriggerSet,
}
