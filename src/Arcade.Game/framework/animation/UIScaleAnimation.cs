/*
 * Scales an interface element between two ends computed from the scale Awake recorded, so repeated
 * passes do not add up. A pass waits out the delay, works out its ends, follows the curve and then
 * sets the exact end scale. GetInfo and SetInfo carry timing, curve and scale settings between
 * components, but not hideUntilDelay or animateOnEnable.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>Scales the element by <see cref="deltaScale"/> from the scale it had at creation; a reversed pass retraces the forward one.</summary>
public class UIScaleAnimation : UIAnimation
{
    public bool scaleToInitScale;
    public Vector3 deltaScale;
    public AnimationCurve animCurve = new();

    [NonSerialized] RectTransform? rect;
    [NonSerialized] public Vector3 initScale;

    protected override void Awake()
    {
        rect = RequireRect();
        if (rect != null) initScale = rect.LocalScale;
    }

    public override bool CheckInitState() => rect != null && (rect.LocalScale - initScale).SqrMagnitude < 1e-10f;

    public UIScaleAnimationInfo GetInfo() => new()
    {
        useRealTime = useRealTime, delayTime = delayTime, animTime = animTime,
        scaleToInitScale = scaleToInitScale, deltaScale = deltaScale, animCurve = animCurve,
    };

    /// <summary>
    /// A pass already scaling takes the new duration, clock and curve at its next step but keeps
    /// the ends it worked out; one still in its delay uses the new deltaScale too.
    /// </summary>
    public void SetInfo(UIScaleAnimationInfo info)
    {
        useRealTime = info.useRealTime;
        delayTime = info.delayTime;
        animTime = info.animTime;
        scaleToInitScale = info.scaleToInitScale;
        deltaScale = info.deltaScale;
        animCurve = info.animCurve;
    }

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        if (rect == null) yield break;
        if (delayTime != 0f)
        {
            if (!reverse && hideUntilDelay) rect.LocalScale = Vector3.Zero;
            yield return Wait(delayTime);
            rect.LocalScale = initScale;
        }
        Vector3 from = scaleToInitScale ? initScale - deltaScale : initScale;
        Vector3 to = from + deltaScale, delta = deltaScale;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -deltaScale;
        }
        if (fromCurState) from = rect.LocalScale;
        float curTime = 0f;
        while (curTime < animTime)
        {
            float t = curTime / animTime;
            // If the curve gives 0.7 at 0.5, the reverse at t = 0.5 gives 0.3, which leaves 0.7 of
            // deltaScale, as forward.
            float f = reverse ? 1f - Evaluate(animCurve, 1f - t) : Evaluate(animCurve, t);
            rect.LocalScale = from + delta * f;
            yield return null;
            curTime += DeltaTime;
        }
        rect.LocalScale = to;
        if (endAction != null) endAction();
    }
}
