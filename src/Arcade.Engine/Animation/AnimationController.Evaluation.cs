/*
 * Turns a controller's elapsed time, play requests and parameters into one blended pose per pass.
 * Evaluate walks the layers in order and changes each LayerPlayback in place; only when all have
 * moved does Pose sample the states and hand the weights to AnimationBindings. Parameter values
 * are shared by the layers, so a trigger consumed by a lower layer is already cleared when a
 * higher one is tested. Prepare must run first, because it replaces the layers, values and
 * bindings whenever the asset has changed.
 */
namespace Arcade.Engine;

public sealed partial class AnimationController
{
    /// <summary>
    /// One animation pass: each layer's time moves on, then its pending play request is applied, then its
    /// transitions are tested (at most one fires per layer); last the blended pose is written.
    /// </summary>
    internal void Evaluate(float deltaTime)
    {
        if (!Prepare()) return;
        // Built on the first pass after Prepare cleared it, so the rest pose is read from the
        // objects as they are then.
        bindings ??= new AnimationBindings(asset!, Owner);
        float dt = deltaTime * speed;
        var assetLayers = asset!.LayerList;
        for (int l = 0; l < layers.Length; l++)
        {
            var states = assetLayers[l].StateList;
            ref var playback = ref layers[l];
            if (playback.State == LayerPlayback.None) continue;
            // The default state is entered at the first pass and poses at time 0 there, as any entered state does.
            if (playback.Entered) Advance(ref playback, states, dt);
            playback.Entered = true;
            ApplyPending(ref playback, states);
            TestTransitions(ref playback, assetLayers[l], states);
        }
        Pose(assetLayers);
    }

    /// <summary>
    /// Fade time grows by the absolute step, so a negative controller speed still finishes a fade.
    /// With a duration of 0.25 and steps of 0.1, the third pass reaches 0.3 and drops the old
    /// state.
    /// </summary>
    static void Advance(ref LayerPlayback playback, List<AnimatorState> states, float dt)
    {
        playback.Time = Moved(states[playback.State], playback.Time, dt);
        if (playback.FadingFrom == LayerPlayback.None) return;
        playback.FadingFromTime = Moved(states[playback.FadingFrom], playback.FadingFromTime, dt);
        playback.FadeElapsed += MathF.Abs(dt);
        if (playback.FadeElapsed >= playback.FadeDuration) playback.FadingFrom = LayerPlayback.None;
    }

    /// <summary>A state that does not loop stops at the end of its one play.</summary>
    static float Moved(AnimatorState state, float time, float dt)
    {
        float moved = time + dt * state.Speed;
        // Looping time is left unwrapped, so normalised time counts plays: 5 s into a 2 s cycle is
        // 2.5. The lower clamp stops backward play at 0.
        return state.Loop ? moved : Mathf.Clamp(moved, 0f, state.CycleLength);
    }

    static void ApplyPending(ref LayerPlayback playback, List<AnimatorState> states)
    {
        int target = playback.PendingState;
        float normalized = playback.PendingNormalizedTime;
        // Cleared before the early returns, so a request acts in one pass only.
        playback.PendingState = LayerPlayback.None;
        playback.PendingNormalizedTime = float.NaN;
        if (target == LayerPlayback.None) return;
        // Asking for the running state without a time also leaves its fade untouched.
        if (target == playback.State && float.IsNaN(normalized)) return;
        playback.State = target;
        playback.Time = float.IsNaN(normalized) ? 0f : normalized * states[target].CycleLength;
        playback.FadingFrom = LayerPlayback.None;
    }

    /// <summary>
    /// Any-state transitions come before the state's own, and within each list the first that can
    /// fire wins.
    /// </summary>
    void TestTransitions(ref LayerPlayback playback, AnimatorLayer layer, List<AnimatorState> states)
    {
        var current = states[playback.State];
        float normalized = NormalizedTime(current, playback.Time);
        var any = layer.AnyStateTransitionList;
        for (int i = 0; i < any.Count; i++)
        {
            if (ReferenceEquals(any[i].To, current) || !CanFire(any[i], normalized)) continue;
            Fire(ref playback, any[i]);
            return;
        }
        var own = layer.TransitionList;
        for (int i = 0; i < own.Count; i++)
        {
            if (!ReferenceEquals(own[i].From, current) || !CanFire(own[i], normalized)) continue;
            Fire(ref playback, own[i]);
            return;
        }
    }

    /// <summary>
    /// With no exit time and no conditions the result is true, so such a transition fires at once.
    /// </summary>
    bool CanFire(AnimatorTransition t, float normalizedTime)
    {
        if (t.HasExitTime && normalizedTime < t.ExitTime) return false;
        var conditions = t.ConditionList;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    /// <summary>
    /// A mode that does not suit the parameter's type gives false; TriggerSet also accepts a Bool.
    /// </summary>
    bool Holds(AnimatorCondition c)
    {
        int i = asset!.IndexOfParameter(c.Parameter);
        if (i < 0)
        {
            warnings.UnknownParameter(this, c.Parameter ?? "");
            return false;
        }
        var type = asset.Parameters[i].Type;
        var v = values[i];
        bool flag = type == AnimatorParameterType.Bool || type == AnimatorParameterType.Trigger;
        float number = type == AnimatorParameterType.Int ? v.Integer : v.Number;
        return c.Mode switch
        {
            AnimatorConditionMode.BoolEquals => flag && v.Flag == c.BoolValue,
            AnimatorConditionMode.TriggerSet => flag && v.Flag,
            AnimatorConditionMode.Greater => !flag && number > c.Threshold,
            AnimatorConditionMode.Less => !flag && number < c.Threshold,
            _ => !flag && number == c.Threshold,
        };
    }

    /// <summary>
    /// The outgoing state and time are saved before being overwritten. Firing during a fade drops
    /// the older source, and the new fade starts from the current state alone.
    /// </summary>
    void Fire(ref LayerPlayback playback, AnimatorTransition t)
    {
        ConsumeTriggers(t);
        bool fade = t.Duration > 0f;
        playback.FadingFrom = fade ? playback.State : LayerPlayback.None;
        playback.FadingFromTime = playback.Time;
        playback.FadeElapsed = 0f;
        playback.FadeDuration = fade ? t.Duration : 0f;
        playback.State = t.To.Index;
        playback.Time = 0f;
    }

    void ConsumeTriggers(AnimatorTransition t)
    {
        var conditions = t.ConditionList;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Mode != AnimatorConditionMode.TriggerSet) continue;
            int p = asset!.IndexOfParameter(conditions[i].Parameter);
            // The index is valid because Holds has just found this parameter. A Bool tested with
            // TriggerSet keeps its value.
            if (asset.Parameters[p].Type == AnimatorParameterType.Trigger) values[p].Flag = false;
        }
    }

    /// <summary>
    /// Layers go bottom to top, since EndLayer blends over the pose so far. A layer at weight 0
    /// adds nothing here, though its playback still advances.
    /// </summary>
    void Pose(List<AnimatorLayer> assetLayers)
    {
        for (int l = 0; l < layers.Length; l++)
        {
            ref var playback = ref layers[l];
            if (playback.State == LayerPlayback.None || playback.Weight <= 0f) continue;
            var states = assetLayers[l].StateList;
            float fade = playback.FadingFrom == LayerPlayback.None ? 1f : playback.FadeWeight;
            // The two weights add up to 1: a fade of 0.25 gives the old state 0.75.
            if (fade < 1f) SampleState(l, states[playback.FadingFrom], playback.FadingFromTime, 1f - fade);
            SampleState(l, states[playback.State], playback.Time, fade);
            bindings!.EndLayer(playback.Weight);
        }
        bindings!.WritePose();
    }

    void SampleState(int layer, AnimatorState state, float time, float weight)
    {
        float length = state.ClipLength;
        // For a 2 s clip at time 5, looping samples 1 and otherwise 2; an empty clip samples 0.
        float at = length <= 0f ? 0f : state.Loop ? Mathf.Repeat(time, length) : Mathf.Clamp(time, 0f, length);
        bindings!.Sample(layer, state, at, weight);
    }
}
