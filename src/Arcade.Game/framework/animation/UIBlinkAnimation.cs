/*
 * Drives the group's alpha from one endless routine, which sets a first alpha, waits out the
 * delay, then flips once per interval; the end action is therefore never called.
 */
using System.Collections;

namespace Arcade.Game;

/// <summary>Switches the element's group between transparent and opaque every <see cref="intervalTime"/>, for ever.</summary>
public class UIBlinkAnimation : UIAnimation
{
    public float intervalTime;
    public bool startFromTransparent = true;

    [NonSerialized] CanvasGroup? group;

    protected override void Awake() => group = OpaqueGroup();

    public override bool CheckInitState() => false;

    protected override IEnumerator AnimateRoutine(bool reverse, bool fromCurState, Action? endAction)
    {
        if (group == null) yield break;
        group.Alpha = fromCurState ? MathF.Max(group.Alpha, 0f) : startFromTransparent ? 0f : 1f;
        if (delayTime != 0f) yield return Wait(delayTime);
        while (true)
        {
            yield return Wait(intervalTime);
            // Any alpha but exactly 0 goes to 0 first, so a start at 0.4 shows 0, 1, 0.
            group.Alpha = group.Alpha == 0f ? 1f : 0f;
        }
    }
}
