namespace Arcade.Game;

/// <summary>Follows another object at an offset after every frame, snapping or easing towards it, until the target is gone.</summary>
public class TrackingBehaviour : TransformBehaviour
{
    public Transform? m_target;
    public Vector3 vAdd;

    /// <summary>Keep the object's own height instead of the target's.</summary>
    public bool ConstraintsY;

    /// <summary>Share of the remaining gap closed per second; 0 or less snaps onto the target.</summary>
    public float transit;

    public bool useRotation;

    public void ON(Transform? target)
    {
        m_target = target;
        Enabled = target != null;
    }

    public bool Is() => Enabled && m_target != null;

    public Transform? Target() => m_target;

    protected override void LateUpdate()
    {
        if (m_target == null)
        {
            Enabled = false;
            return;
        }
        var node = Transform;
        if (node == null) return;
        node.Position = NextPosition(node.Position, m_target.Position);
        if (useRotation) node.Rotation = m_target.Rotation;
    }

    Vector3 NextPosition(Vector3 own, Vector3 target)
    {
        var desired = new Vector3(target.x + vAdd.x, ConstraintsY ? own.y : target.y + vAdd.y, target.z + vAdd.z);
        if (transit <= 0f) return desired;
        return Vector3.Lerp(own, desired, Time.DeltaTime * transit);
    }
}
