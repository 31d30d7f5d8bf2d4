/*
 * Slides an interface element between two positions computed from InitPos, not from where it
 * stands, so repeated passes do not drift. Awake records the position and scale that Init, the
 * delay and both routines rely on. The ordinary pass uses one curve for both axes, while the
 * two-curve pass gives each axis its own; they share one routine slot, so starting either replaces
 * the other.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>Moves the element's anchored position by <see cref="deltaPos"/> from the position it had at creation.</summary>
public class UIMoveAnimation : UIAnimation
{
    public bool moveToInitPos;
    public Vector2 deltaPos;
    public AnimationCurve animCurve = new();

    [NonSerialized] RectTransform? rect;

    public Vector2 InitPos { get; set; }
    public Vector3 InitScale { get; set; }

    protected override void Awake()
    {
        rect = RequireRect();
        if (rect == null) return;
        InitPos = rect.AnchoredPosition;
        InitScale = rect.LocalScale;
    }

    /// <summary>
    /// Stops no routine: a pass still moving overwrites the restored position at its next step.
    /// </summary>
    public void Init()
    {
        if (rect == null) return;
        rect.AnchoredPosition = InitPos;
        rect.LocalScale = InitScale;
    }

    /// <summary>
    /// The limit is on the squared distance, so a gap under 0.00001 units counts as being in place.
    /// </summary>
    public override bool CheckInitState() => rect != null && (rect.AnchoredPosition - InitPos).SqrMagnitude < 1e-10f;

    /// <summary>The horizontal step points right, or left when <paramref name="moveToRight"/> is false.</summary>
    public void SetMoveDirection(bool moveToRight)
    {
        // Dropping the sign first makes repeated calls harmless: -30 becomes 30 for right and
        // stays -30 for left.
        float x = MathF.Abs(deltaPos.x);
        deltaPos = new Vector2(moveToRight ? x : -x, deltaPos.y);
    }

    /// <summary>A move whose one axis follows <see cref="animCurve"/> and the other <paramref name="axisCurve"/> (x when <paramref name="xAxis"/>).</summary>
    public void StartAnimationWithAdditionalCurve(bool xAxis, AnimationCurve? axisCurve, Action? endAction = null)
    {
        if (!Owner.ActiveInHierarchy) return;
        this.SafeStartRoutine(ref animateRoutine, TwoCurveRoutine(xAxis, axisCurve, endAction));
    }

    /// <summary>
    /// With InitPos.x 100 and deltaPos.x 20, a forward pass runs from 80 to 100 when moveToInitPos
    /// is set, otherwise from 100 to 120.
    /// </summary>
    Vector2 From => moveToInitPos ? InitPos - deltaPos : InitPos;

    /// <summary>A hidden element gets its scale back when the delay ends, so a delayed move never leaves it invisible.</summary>
    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        if (rect == null) yield break;
        Vector2 from = From, to = from + deltaPos, delta = deltaPos;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -deltaPos;
        }
        if (fromCurState) from = rect.AnchoredPosition;
        rect.AnchoredPosition = from;
        if (delayTime != 0f)
        {
            bool hide = !reverse && hideUntilDelay;
            if (hide) rect.LocalScale = Vector3.Zero;
            yield return Wait(delayTime);
            if (hide) rect.LocalScale = InitScale;
        }
        float curTime = 0f;
        while (curTime < animTime)
        {
            rect.AnchoredPosition = from + delta * Evaluate(animCurve, curTime / animTime);
            yield return null;
            curTime += DeltaTime;
        }
        // The loop's last step falls short of the full time, so the exact end is set here; an
        // animTime of 0 skips the loop, and its division, and lands here directly.
        rect.AnchoredPosition = to;
        if (endAction != null) endAction();
    }

    IEnumerator TwoCurveRoutine(bool xAxis, AnimationCurve? axisCurve, Action? endAction)
    {
        if (rect == null) yield break;
        if (delayTime != 0f)
        {
            yield return Wait(delayTime);
            // This routine never hides the element, but it may have replaced an ordinary pass
            // during its hidden delay, which would leave the scale at zero.
            rect.LocalScale = InitScale;
        }
        Vector2 from = From, to = from + deltaPos;
        float curTime = 0f;
        while (curTime < animTime)
        {
            float t = curTime / animTime;
            float a = Evaluate(animCurve, t), b = Evaluate(axisCurve, t);
            rect.AnchoredPosition = new Vector2(from.x + deltaPos.x * (xAxis ? b : a), from.y + deltaPos.y * (xAxis ? a : b));
            yield return null;
            curTime += DeltaTime;
        }
        rect.AnchoredPosition = to;
        if (endAction != null) endAction();
    }
}
