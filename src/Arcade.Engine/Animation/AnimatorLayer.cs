namespace Arcade.Engine;

/// <summary>
/// A layer of a controller asset: its states, its transitions and the weight its pose overrides the layers
/// below with. The first state added is the default until another is chosen.
/// </summary>
public sealed class AnimatorLayer
{
    readonly AnimationControllerAsset asset;
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorTransition> transitions = new();
    readonly List<AnimatorTransition> anyStateTransitions = new();
    AnimatorState? defaultState;

    internal AnimatorLayer(AnimationControllerAsset asset, string name, float defaultWeight)
    {
        this.asset = asset;
        Name = name;
        DefaultWeight = defaultWeight;
    }

    public string Name { get; }
    public float DefaultWeight { get; }

    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    internal List<AnimatorState> StateList => states;
    internal List<AnimatorTransition> TransitionList => transitions;
    internal List<AnimatorTransition> AnyStateTransitionList => anyStateTransitions;

    /// <summary>The state a controller starts in; setting a state of another layer is ignored.</summary>
    public AnimatorState? DefaultState
    {
        get => defaultState;
        set
        {
            if (value is null || !states.Contains(value)) return;
            defaultState = value;
            asset.Touch();
        }
    }

    /// <summary>Adds a state; a name already in the layer gives back the existing state unchanged.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f, bool loop = false)
    {
        var existing = FindState(name);
        if (existing is not null) return existing;
        var state = new AnimatorState(asset, name ?? "", clip, speed, loop, states.Count);
        states.Add(state);
        defaultState ??= state;
        asset.Touch();
        return state;
    }

    /// <summary>A transition from <paramref name="from"/>; add its conditions with the When… methods.</summary>
    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to, float duration = 0f, float exitTime = float.NaN)
    {
        var transition = new AnimatorTransition(from, to, duration, exitTime);
        transitions.Add(transition);
        return transition;
    }

    /// <summary>A transition taken from whichever state is playing, except the destination itself.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to, float duration = 0f)
    {
        var transition = new AnimatorTransition(null, to, duration, float.NaN);
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        for (int i = 0; i < states.Count; i++)
            if (string.Equals(states[i].Name, name, StringComparison.Ordinal)) return states[i];
        return null;
    }
}
