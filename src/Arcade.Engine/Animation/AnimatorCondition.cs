namespace Arcade.Engine;

/// <summary>One test on a parameter; a transition fires only when all of its conditions hold.</summary>
public readonly struct AnimatorCondition
{
    internal AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold, bool boolValue)
    {
        Parameter = parameter;
        Mode = mode;
        Threshold = threshold;
        BoolValue = boolValue;
    }

    public string Parameter { get; }
    public AnimatorConditionMode Mode { get; }
    public float Threshold { get; }
    public bool BoolValue { get; }
}
