namespace Arcade.Game;

/// <summary>A leg's handle: at rest, then always sinking to the ground; dragging it tips the figure backwards.</summary>
public class LegJointAction : JointAction
{
    const float TipRate = -40f;

    protected override void Update()
    {
        Rest();
        Sink();
    }

    public override bool OnMove()
    {
        if (!IsActiveAndEnabled) return false;
        if (m_humanoid == null) return true;
        var figure = m_humanoid.Node;
        figure.LocalEulerAngles += new Vector3(Time.DeltaTime * TipRate, 0f, 0f);
        return true;
    }
}
