namespace Arcade.Game;

/// <summary>Shoves a body of the figure away from the game camera once, when its target dies: the shot's push.</summary>
public class ToppleBehaviour : TransformBehaviour
{
    public const float Push = 2.5f;

    public TargetBehaviourBase? m_target;
    public RigidBody3D? m_body;

    protected override void Update()
    {
        if (m_target == null || m_body == null)
        {
            Enabled = false;
            return;
        }
        if (m_target.IsLife(false)) return;
        Enabled = false;
        m_body.AddForce(AwayFromCamera() * Push, ForceMode.VelocityChange);
    }

    Vector3 AwayFromCamera()
    {
        var camera = GameCamera.current;
        var from = camera == null ? Vector3.Zero : camera.GetRawCameraPosition();
        var away = m_body!.Owner.Node.Position - from;
        away.y = 0f;
        var unit = away.Normalized;
        return unit.SqrMagnitude == 0f ? Vector3.Forward : unit;
    }
}
