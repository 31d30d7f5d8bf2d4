namespace Arcade.Game;

/// <summary>
/// Tips a limp one-piece figure over when its target dies, away from the game camera, so it falls instead
/// of standing stiff on its feet.
/// </summary>
public class ToppleBehaviour : TransformBehaviour
{
    public const float Spin = 3.5f;
    public const float Push = 1.5f;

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
        var away = AwayFromCamera();
        m_body.Velocity = away * Push;
        m_body.AngularVelocity = Vector3.Cross(Vector3.Up, away) * Spin;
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
