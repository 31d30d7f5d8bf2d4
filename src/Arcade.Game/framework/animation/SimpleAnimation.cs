using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Base of the light transform animations for any object: one routine per component, which a new start replaces.
/// A move or scale starts from the transform as it is at that moment, so repeated forward runs add up.
/// </summary>
public abstract class SimpleAnimation : ScriptComponent
{
    public bool AnimateOnEnable;
    public float AnimTime;
    /// <summary>Wait before the animation; 0 means none.</summary>
    public float DelayTime;
    public bool UseRealTime;
    public bool HideUntilDelay;

    /// <summary>True from a start until the routine's normal end.</summary>
    public bool Animating { get; set; }

    [NonSerialized] protected Routine? animateRoutine;
    [NonSerialized] protected Transform? trans;

    protected override void Awake() => trans = Node;

    protected abstract IEnumerator AnimateRoutine(bool reverse, Action? endAction);

    public void StartAnimation(bool reverse = false, Action? endAction = null) => Begin(AnimateRoutine(reverse, endAction));

    /// <summary>Replaces the running routine; an object inactive in the hierarchy does nothing.</summary>
    protected void Begin(IEnumerator routine)
    {
        if (!Owner.ActiveInHierarchy) return;
        Animating = true;
        this.SafeStartRoutine(ref animateRoutine, routine);
    }

    protected override void OnEnable()
    {
        if (AnimateOnEnable) StartAnimation();
    }

    protected float DeltaTime => UseRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    protected object Wait(float seconds) => TimeExtensions.Wait(seconds, UseRealTime);

    /// <summary>Runs the end action and marks the animation done.</summary>
    protected void Finish(Action? endAction)
    {
        if (endAction != null) endAction();
        Animating = false;
    }
}
