/*
 * Runs one scale pass as the routine the base class starts and replaces. The pass reads the live
 * scale once to fix both ends, waits out any delay, follows the curve frame by frame, then sets
 * the exact end scale and calls Finish.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>Scales by <see cref="DeltaScale"/> from the scale the object has when the run starts; a reversed pass retraces the forward one.</summary>
public class SimpleScaleAnimation : SimpleAnimation
{
    public bool ScaleToInitScale;
    public Vector3 DeltaScale;
    public AnimationCurve AnimCurve = new();

    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        if (trans == null) yield break;
        Vector3 start = trans.LocalScale;
        Vector3 from = ScaleToInitScale ? start - DeltaScale : start;
        Vector3 to = from + DeltaScale, delta = DeltaScale;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -DeltaScale;
        }
        if (DelayTime != 0f)
        {
            if (!reverse && HideUntilDelay) trans.LocalScale = Vector3.Zero;
            yield return Wait(DelayTime);
            trans.LocalScale = from;
        }
        float elapsed = 0f;
        while (elapsed < AnimTime)
        {
            float t = elapsed / AnimTime;
            // A reversed pass reads the curve backwards: if the curve gives 0.1 at 0.25, the
            // reverse at t = 0.75 yields 0.9, which leaves a tenth of DeltaScale, as forward.
            float f = AnimCurve.Length == 0 ? t : reverse ? 1f - AnimCurve.Evaluate(1f - t) : AnimCurve.Evaluate(t);
            trans.LocalScale = from + delta * f;
            yield return null;
            elapsed += DeltaTime;
        }
        trans.LocalScale = to;
        Finish(endAction);
    }
}
