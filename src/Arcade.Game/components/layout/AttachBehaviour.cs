namespace Arcade.Game;

/// <summary>
/// Keeps its object at the offset from a target measured before the first frame. The offset is taken in
/// world space and applied to local positions, which agree while both share an unrotated, unscaled parent.
/// </summary>
public class AttachBehaviour : TransformBehaviour
{
    public Transform? target;
    public Vector3 vOffset;

    protected override void Start()
    {
        if (target == null || Transform == null) return;
        vOffset = Transform.Position - target.Position;
    }

    protected override void LateUpdate()
    {
        if (target == null || Transform == null) return;
        Transform.LocalPosition = target.LocalPosition + vOffset;
    }
}
