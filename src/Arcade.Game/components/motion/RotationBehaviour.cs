namespace Arcade.Game;

/// <summary>Turns its object's local rotation to a target with an ease, after an optional delay. Disabled while it does not turn.</summary>
public class RotationBehaviour : TransitionBehaviour
{
    public Quaternion qFrom = Quaternion.Identity;
    public Quaternion qTo = Quaternion.Identity;
    public float fTime;
    public float fSpeed = 1f;
    public float fPower = 2f;
    public float fDelay;
    public EndAction endAction = EndAction.NOTHING;

    /// <summary>
    /// With no duration and no delay the rotation snaps to the target and any running turn stops; otherwise
    /// a turn starts from the current rotation, keeping the current speed or exponent for a value below 0.
    /// </summary>
    public void ON(Quaternion target, float duration, float delay, float power, EndAction end)
    {
        var node = Transform;
        if (node == null) return;
        if (duration <= 0f && delay <= 0f)
        {
            SetEnable(false);
            node.LocalRotation = target;
            return;
        }
        qFrom = node.LocalRotation;
        qTo = target;
        fTime = 0f;
        fDelay = delay;
        fSpeed = Transition.Speed(duration, fSpeed);
        if (power >= 0f) fPower = power;
        endAction = end;
        SetEnable(true);
    }

    /// <summary>Euler angles in degrees.</summary>
    public void ON(Vector3 angles, float duration) => ON(Quaternion.Euler(angles), duration, 0f, -1f, EndAction.NOTHING);

    public void OFF() => SetEnable(false);

    protected override void Update()
    {
        var node = Transform;
        if (node == null || !Transition.Advance(ref fDelay, ref fTime, Time.DeltaTime, fSpeed)) return;
        if (Transition.Turn(node, qFrom, qTo, fTime, fPower)) Transition.End(this, endAction, null);
    }
}
