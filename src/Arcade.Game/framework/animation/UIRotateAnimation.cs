/*
 * Spins an element by adding each frame's step to an angle held in the routine, which starts from
 * the creation angle or, on request, the current one. Awake records that creation angle, and
 * CheckInitState compares against it.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>Turns the element about the screen axis at <see cref="rotateSpeed"/> degrees a second of real time; an animation time of 0 never ends.</summary>
public class UIRotateAnimation : UIAnimation
{
    public float rotateSpeed;

    [NonSerialized] RectTransform? rect;
    [NonSerialized] public float initAngleZ;

    protected override void Awake()
    {
        rect = RequireRect();
        if (rect != null) initAngleZ = rect.LocalEulerAngles.z;
    }

    /// <summary>
    /// An exact comparison with no tolerance, so the slightest turn makes it false.
    /// </summary>
    public override bool CheckInitState() => rect != null && rect.LocalEulerAngles.z == initAngleZ;

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        if (rect == null) yield break;
        if (delayTime != 0f)
        {
            // The scale is read as the delay begins, and that same value is put back when it ends.
            Vector3 scale = rect.LocalScale;
            if (hideUntilDelay) rect.LocalScale = Vector3.Zero;
            yield return Wait(delayTime);
            rect.LocalScale = scale;
        }
        float angle = fromCurState ? rect.LocalEulerAngles.z : initAngleZ;
        float curTime = 0f;
        // With animTime 0 the first test stays true, so the end action is not reached.
        while (animTime == 0f || curTime < animTime)
        {
            angle += rotateSpeed * Time.UnscaledDeltaTime;
            rect.LocalRotation = Quaternion.Euler(0f, 0f, angle);
            yield return null;
            curTime += DeltaTime;
        }
        rect.LocalRotation = Quaternion.Euler(0f, 0f, rotateSpeed * animTime);
        if (endAction != null) endAction();
    }
}
