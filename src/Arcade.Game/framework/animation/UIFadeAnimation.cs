using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Fades the element's group between <see cref="fadeOutValue"/> and transparent in legs of <see cref="UIAnimation.animTime"/>,
/// back and forth; <see cref="repeatNum"/> counts arrivals at the end alpha (1 is one fade, 0 goes on for ever).
/// </summary>
public class UIFadeAnimation : UIAnimation
{
    /// <summary>The alpha of the visible end.</summary>
    public float fadeOutValue = 1f;
    public bool startFromTransparent;
    public int repeatNum;

    [NonSerialized] CanvasGroup? group;

    protected override void Awake() => group = OpaqueGroup();

    public override bool CheckInitState() => false;

    /// <summary>An animation time of 0 makes each leg instant instead of dividing by it.</summary>
    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        if (group == null) yield break;
        float start = startFromTransparent ? 0f : fadeOutValue, end = startFromTransparent ? fadeOutValue : 0f;
        if (reverse) (start, end) = (end, start);
        group.Alpha = fromCurState ? MathF.Max(group.Alpha, 0f) : start;
        if (delayTime != 0f) yield return Wait(delayTime);
        float from = start, to = end, curTime = 0f;
        int arrivals = 0;
        while (true)
        {
            float fraction = animTime > 0f ? Mathf.Clamp01(curTime / animTime) : 1f;
            group.Alpha = from + fraction * (to - from);
            if (curTime > animTime)
            {
                if (repeatNum != 0 && to == end && ++arrivals >= repeatNum)
                {
                    if (endAction != null) endAction();
                    yield break;
                }
                curTime -= animTime;
                (from, to) = (to, from);
            }
            yield return null;
            curTime += DeltaTime;
        }
    }
}
