namespace Arcade.Engine;

/// <summary>The kind of value an animation controller parameter holds.</summary>
public enum AnimatorParameterType
{
    Bool,
    Int,
    Float,
    /// <summary>A bool that stays set until a transition consumes it or it is reset.</summary>
    Trigger,
}
