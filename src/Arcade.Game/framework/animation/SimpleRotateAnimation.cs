using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Turns the object at <see cref="RotateSpeeds"/> degrees a second about each local axis from the angles it had at
/// creation (or the last <see cref="Init"/>), or to given angles; an animation time of 0 turns for ever.
/// </summary>
public class SimpleRotateAnimation : SimpleAnimation
{
    public Vector3 RotateSpeeds;
    [NonSerialized] public Vector3 initAngles;

    protected override void Awake()
    {
        base.Awake();
        initAngles = Node.LocalEulerAngles;
    }

    public void Init(Vector3 initAngles, Vector3 rotateSpeeds)
    {
        this.initAngles = initAngles;
        RotateSpeeds = rotateSpeeds;
    }

    /// <summary>Turns from the initial angles to <paramref name="endAngles"/> over the animation time, each angle linearly.</summary>
    public void StartAnimation(Vector3 endAngles, Action? endAction = null) => Begin(RotateTo(endAngles, endAction));

    IEnumerator Delay()
    {
        if (trans == null) yield break;
        Vector3 scale = trans.LocalScale;
        if (HideUntilDelay) trans.LocalScale = Vector3.Zero;
        yield return Wait(DelayTime);
        trans.LocalScale = scale;
    }

    protected override IEnumerator AnimateRoutine(bool reverse, Action? endAction)
    {
        if (trans == null) yield break;
        if (DelayTime != 0f) yield return Delay();
        Vector3 angles = initAngles;
        float elapsed = 0f;
        while (AnimTime == 0f || elapsed < AnimTime)
        {
            angles += RotateSpeeds * DeltaTime;
            trans.LocalEulerAngles = angles;
            yield return null;
            elapsed += DeltaTime;
        }
        Finish(endAction);
    }

    IEnumerator RotateTo(Vector3 endAngles, Action? endAction)
    {
        if (trans == null) yield break;
        if (DelayTime != 0f) yield return Delay();
        Vector3 start = initAngles;
        float elapsed = 0f;
        while (elapsed < AnimTime)
        {
            trans.LocalEulerAngles = start + (endAngles - start) * Mathf.Clamp01(elapsed / AnimTime);
            yield return null;
            elapsed += DeltaTime;
        }
        trans.LocalEulerAngles = endAngles;
        Finish(endAction);
    }

    /// <summary>Turns <paramref name="target"/> to <paramref name="destRot"/> over <paramref name="maxTime"/> of game time, on the executor, in the caller's slot.</summary>
    public static void StartRotate(ScriptComponent executor, Component target, ref Routine? subRoutine, Quaternion destRot, float maxTime,
        AnimationCurve? curve = null, Action? endAction = null)
    {
        if (executor == null || target == null) return;
        executor.SafeStartRoutine(ref subRoutine, RotateToRotation(target, destRot, maxTime, curve, endAction));
    }

    static IEnumerator RotateToRotation(Component target, Quaternion destRot, float maxTime, AnimationCurve? curve, Action? endAction)
    {
        Quaternion start = target.Node.LocalRotation;
        float elapsed = 0f;
        while (elapsed < maxTime)
        {
            float t = UIAnimation.Evaluate(curve, elapsed / maxTime);
            target.Node.LocalRotation = Quaternion.Lerp(start, destRot, Mathf.Clamp01(t));
            yield return null;
            if (target == null) yield break;
            elapsed += Time.DeltaTime;
        }
        target.Node.LocalRotation = destRot;
        if (endAction != null) endAction();
    }
}
