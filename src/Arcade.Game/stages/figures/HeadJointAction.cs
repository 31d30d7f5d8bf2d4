namespace Arcade.Game;

/// <summary>The head's handle: at rest while the figure stands; once it has fallen, the head drops to the ground and pushes away from the body.</summary>
public class HeadJointAction : JointAction
{
    const float PushReach = 3f;
    const float PushSpeed = 10f;
    const float TurnRate = 5f;

    protected override void Update()
    {
        bool stands = m_humanoid != null && m_humanoid.IsSelfStand();
        if (stands)
        {
            Rest();
            return;
        }
        Sink();
        PushAway();
    }

    void PushAway()
    {
        Vector3 v = Node.Position - FigurePosition();
        float length = v.Magnitude;
        if (length >= PushReach) return;
        Vector3 dir = length <= 1e-5f ? Vector3.Zero : v / length;
        Node.Position += dir * (Time.DeltaTime * PushSpeed);
    }

    /// <summary>Dragged by the head while fallen with the part below the handle, the figure turns side on.</summary>
    public override bool OnMove()
    {
        if (!IsActiveAndEnabled) return false;
        if (m_humanoid == null || m_humanoid.IsSelfStand()) return true;
        var part = m_helper == null ? null : m_helper.Target();
        if (part == null || part.GetPosition().y >= Node.Position.y) return true;
        var figure = m_humanoid.Node;
        figure.LocalRotation = Quaternion.Lerp(figure.LocalRotation, Quaternion.Euler(0f, 90f, 0f), Time.DeltaTime * TurnRate);
        return true;
    }
}
