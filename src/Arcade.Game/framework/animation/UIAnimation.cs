using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Base of the interface animations: one routine per component, which a new start replaces. Times are in seconds
/// of real time unless <see cref="useRealTime"/> is off; positions in the canvas units of the element's rectangle.
/// </summary>
public abstract class UIAnimation : ScriptComponent
{
    public bool animateOnEnable;
    public bool useRealTime = true;
    /// <summary>Wait before the animation starts; 0 means none.</summary>
    public float delayTime;
    /// <summary>Duration of one pass.</summary>
    public float animTime;
    /// <summary>The element's scale is zero while the delay runs (for the members that honour it).</summary>
    public bool hideUntilDelay;

    [NonSerialized] protected Routine? animateRoutine;

    /// <summary>Builds the member's routine; <paramref name="endAction"/> runs when it completes.</summary>
    protected abstract IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction);

    /// <summary>The element shows its initial state.</summary>
    public abstract bool CheckInitState();

    /// <summary>Replaces the running pass; an element inactive in the hierarchy does nothing and its end action never runs.</summary>
    public void StartAnimation(bool reverse = false, bool fromCurState = false, Action? endAction = null)
    {
        if (!Owner.ActiveInHierarchy) return;
        this.SafeStartRoutine(ref animateRoutine, AnimateRoutine(reverse, fromCurState, endAction));
    }

    protected override void OnEnable()
    {
        if (animateOnEnable) StartAnimation();
    }

    /// <summary>This frame's step on the chosen clock.</summary>
    protected float DeltaTime => useRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    /// <summary>A shared wait on the chosen clock.</summary>
    protected object Wait(float seconds) => TimeExtensions.Wait(seconds, useRealTime);

    /// <summary>The curve at t, or t itself when the curve has no keys.</summary>
    public static float Evaluate(AnimationCurve? curve, float t) => curve == null || curve.Length == 0 ? t : curve.Evaluate(t);

    /// <summary>The element's rectangle; a warning naming the object when it has none.</summary>
    protected RectTransform? RequireRect()
    {
        var rect = Node as RectTransform;
        if (rect == null) Log.Warning(GetType().Name + " on " + Owner.Name + " needs an interface rectangle");
        return rect;
    }

    /// <summary>The element's group transparency, added when missing, made opaque: where the fading members start.</summary>
    protected CanvasGroup OpaqueGroup()
    {
        var group = GetComponent<CanvasGroup>();
        if (group == null) group = Owner.AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        return group;
    }
}
