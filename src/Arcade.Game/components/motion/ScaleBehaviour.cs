/*
 * Records the current and target scales in ON, then lets the inherited per-frame update drive
 * OnMotion between them.
 */
namespace Arcade.Game;

/// <summary>Eases its object's local scale to a target.</summary>
public class ScaleBehaviour : MotionBehaviour
{
    public Vector3 vFrom;
    public Vector3 vTo;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        vFrom = vTo = Node.LocalScale;
    }

    public void ON(Vector3 scale, float duration, float power, float delay, EndAction end)
    {
        var node = Transform;
        if (node == null) return;
        vFrom = node.LocalScale;
        vTo = scale;
        // Both ends must be set by now, as duration 0 applies the target inside this call.
        Begin(duration, power, delay, end);
    }

    public Vector3 GetScale() => vTo;

    protected override void OnMotion(float rate)
    {
        var node = Transform;
        if (node == null) return;
        // The rate already carries fPower: at exponent 2, progress 0.5 arrives as 0.25 and blends
        // at about 0.098.
        node.LocalScale = vFrom + (vTo - vFrom) * Transition.Ease(rate, fPower);
    }
}
