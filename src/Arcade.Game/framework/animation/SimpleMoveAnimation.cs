using System.Collections;

namespace Arcade.Game;

/// <summary>Moves the local position by <see cref="DeltaPos"/> from where the object is when the run starts.</summary>
public class SimpleMoveAnimation : SimpleAnimation
{
    public bool MoveToInitPos;
    public Vector3 DeltaPos;
    public AnimationCurve AnimCurve = new();

    [NonSerialized] Vector3 from;
    [NonSerialized] Vector3 to;
    [NonSerialized] Vector3 delta;
    [NonSerialized] Vector3 initScale;

    protected override void Awake()
    {
        base.Awake();
        initScale = Node.LocalScale;
    }

    /// <summary>A hidden object gets its creation scale back when the delay ends, so a delayed move never leaves it invisible.</summary>
    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        if (trans == null) yield break;
        Vector3 start = trans.LocalPosition;
        from = MoveToInitPos ? start - DeltaPos : start;
        to = from + DeltaPos;
        delta = DeltaPos;
        if (reverse)
        {
            (from, to) = (to, from);
            delta = -DeltaPos;
        }
        trans.LocalPosition = from;
        if (DelayTime != 0f)
        {
            bool hide = !reverse && HideUntilDelay;
            if (hide) trans.LocalScale = Vector3.Zero;
            yield return Wait(DelayTime);
            if (hide) trans.LocalScale = initScale;
        }
        float elapsed = 0f;
        while (elapsed < AnimTime)
        {
            trans.LocalPosition = from + delta * UIAnimation.Evaluate(AnimCurve, elapsed / AnimTime);
            yield return null;
            elapsed += DeltaTime;
        }
        trans.LocalPosition = to;
        Finish(endAction);
    }

    /// <summary>Moves <paramref name="target"/> to <paramref name="destPos"/> over <paramref name="maxTime"/> of game time, on the executor, in the caller's slot.</summary>
    public static void StartMove(ScriptComponent executor, Component target, ref Routine? subRoutine, Vector3 destPos, float maxTime,
        AnimationCurve? curve = null, Action? endAction = null)
    {
        if (executor == null || target == null) return;
        executor.SafeStartRoutine(ref subRoutine, MoveTo(target, destPos, maxTime, curve, endAction));
    }

    static IEnumerator MoveTo(Component target, Vector3 destPos, float maxTime, AnimationCurve? curve, Action? endAction)
    {
        Vector3 start = target.Node.LocalPosition;
        float elapsed = 0f;
        while (elapsed < maxTime)
        {
            float t = UIAnimation.Evaluate(curve, elapsed / maxTime);
            target.Node.LocalPosition = start + (destPos - start) * Mathf.Clamp01(t);
            yield return null;
            if (target == null) yield break;
            elapsed += Time.DeltaTime;
        }
        target.Node.LocalPosition = destPos;
        if (endAction != null) endAction();
    }
}
