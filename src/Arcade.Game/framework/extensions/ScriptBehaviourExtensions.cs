/*
 * Starts, replaces and stops routines on behalf of a script component, and runs actions after a
 * delay or once a condition holds. The Safe methods that take a slot keep the running routine in
 * the caller's field, while the others leave the returned handle, if any, to the caller. Delays
 * take their wait objects from TimeExtensions, on the game clock or the real-time clock.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Routine helpers on a script component. A slot is a field the caller owns that holds the routine it last
/// started there, so a new start can stop the old one first.
/// </summary>
public static class ScriptBehaviourExtensions
{
    public static void SafeStartRoutine(this ScriptComponent owner, ref Routine? slot, IEnumerator routine)
    {
        // Stop before the slot is overwritten, or the handle of the old routine would be lost. A
        // routine that ends by itself does not clear the slot, so a filled slot does not prove
        // that it still runs.
        if (slot != null) owner.StopRoutine(slot);
        slot = owner.StartRoutine(routine);
    }

    public static void SafeStopRoutine(this ScriptComponent owner, ref Routine? slot)
    {
        if (slot != null) owner.StopRoutine(slot);
        slot = null;
    }

    public static Routine? DelayExecute(this ScriptComponent owner, float delayTime, Action? action, bool useRealTime = false)
        => owner.StartRoutine(DelayExecuteRoutine(delayTime, action, useRealTime));

    public static IEnumerator DelayExecuteRoutine(float delayTime, Action? action, bool useRealTime = false)
    {
        yield return TimeExtensions.Wait(delayTime, useRealTime);
        if (action != null) action();
    }

    /// <summary>A pending delayed action in the same slot is dropped.</summary>
    public static void SafeDelayExecute(this ScriptComponent owner, ref Routine? slot, float delayTime, Action? action, bool useRealTime = false)
        => owner.SafeStartRoutine(ref slot, DelayExecuteRoutine(delayTime, action, useRealTime));

    /// <summary>Runs the action once the condition holds; a time-out of 0 waits without limit.</summary>
    public static Routine? SafeExecute(this ScriptComponent owner, Action? action, Func<bool> condition, Action? timeOutAction = null, float timeOutTime = 0f)
        => owner.StartRoutine(SafeExecuteRoutine(action, condition, timeOutAction, timeOutTime));

    /// <summary>
    /// A condition true at the first test runs the action without a wait; one that turns true later
    /// runs it a frame after the test that saw it.
    /// </summary>
    static IEnumerator SafeExecuteRoutine(Action? action, Func<bool> condition, Action? timeOutAction, float timeOutTime)
    {
        float elapsed = 0f;
        bool holds = condition();
        while (!holds)
        {
            // With a limit of 1 and frames of 0.4 s, elapsed reads 0, 0.4, 0.8, then 1.2, and the
            // fourth pass times out.
            if (elapsed > timeOutTime)
            {
                if (timeOutAction != null) timeOutAction();
                yield break;
            }
            holds = condition();
            yield return null;
            // With a limit of 0 elapsed stays 0, and 0 > 0 never ends the wait. Unscaled time
            // keeps the limit running while the game clock is paused.
            if (timeOutTime != 0f) elapsed += Time.UnscaledDeltaTime;
        }
        if (action != null) action();
    }

    public static void HandleActive(this ScriptComponent owner, SceneObject? target, bool value, float delayTime = 0f, bool useRealTime = false)
    {
        if (target == null) return;
        // No delay means the change happens within this call, not a frame later through a routine.
        if (delayTime == 0f)
        {
            target.SetActive(value);
            return;
        }
        owner.StartRoutine(HandleActiveRoutine(target, value, delayTime, useRealTime));
    }

    public static IEnumerator HandleActiveRoutine(this ScriptComponent owner, SceneObject? target, bool value, float delayTime, bool useRealTime = false)
        => HandleActiveRoutine(target, value, delayTime, useRealTime);

    static IEnumerator HandleActiveRoutine(SceneObject? target, bool value, float delayTime, bool useRealTime)
    {
        yield return TimeExtensions.Wait(delayTime, useRealTime);
        // Tested again because the object may have been destroyed during the wait.
        if (target != null) target.SetActive(value);
    }
}
