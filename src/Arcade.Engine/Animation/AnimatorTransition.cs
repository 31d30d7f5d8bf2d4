namespace Arcade.Engine;

/// <summary>
/// A move from one state (or from any state) to another when all conditions hold and, with an exit time,
/// once the source state has reached that normalised time. Duration 0 switches at once; otherwise the
/// two states cross-fade over that many seconds.
/// </summary>
public sealed class AnimatorTransition
{
    readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(AnimatorState? from, AnimatorState to, float duration, float exitTime)
    {
        From = from;
        To = to;
        Duration = duration;
        ExitTime = exitTime;
    }

    /// <summary>None for a transition from any state.</summary>
    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    public float Duration { get; set; }

    /// <summary>The source state's normalised time the transition waits for; NaN for none.</summary>
    public float ExitTime { get; set; }

    public bool HasExitTime => !float.IsNaN(ExitTime);

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    internal List<AnimatorCondition> ConditionList => conditions;

    public AnimatorTransition WhenBool(string parameter, bool value)
        => With(new AnimatorCondition(parameter, AnimatorConditionMode.BoolEquals, 0f, value));

    public AnimatorTransition WhenGreater(string parameter, float threshold)
        => With(new AnimatorCondition(parameter, AnimatorConditionMode.Greater, threshold, false));

    public AnimatorTransition WhenLess(string parameter, float threshold)
        => With(new AnimatorCondition(parameter, AnimatorConditionMode.Less, threshold, false));

    public AnimatorTransition WhenEquals(string parameter, float value)
        => With(new AnimatorCondition(parameter, AnimatorConditionMode.Equals, value, false));

    public AnimatorTransition WhenTrigger(string parameter)
        => With(new AnimatorCondition(parameter, AnimatorConditionMode.TriggerSet, 0f, true));

    AnimatorTransition With(AnimatorCondition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
