namespace Arcade.Game;

/// <summary>Turns its object's local rotation to a target with an ease, with no delay or end action. Disabled while it does not turn.</summary>
public class QuaternionBehaviour : TransitionBehaviour
{
    public Quaternion vFrom = Quaternion.Identity;
    public Quaternion vTo = Quaternion.Identity;
    public float fTime;
    public float speed = 1f;
    public float fPower = 2f;

    /// <summary>A duration of 0 or less keeps the current speed.</summary>
    public void ON(Quaternion target, float duration)
    {
        var node = Transform;
        if (node == null) return;
        vFrom = node.LocalRotation;
        vTo = target;
        fTime = 0f;
        speed = Transition.Speed(duration, speed);
        SetEnable(true);
    }

    protected override void Update()
    {
        var node = Transform;
        if (node == null) return;
        fTime += Time.DeltaTime * speed;
        if (Transition.Turn(node, vFrom, vTo, fTime, fPower)) SetEnable(false);
    }
}
