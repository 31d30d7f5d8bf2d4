namespace Arcade.Game;

/// <summary>A body part's handle that may go ragdoll when another handle of its figure is pushed; it never sinks below the ground.</summary>
public class JointHelperBehaviour : JointHelperBehaviourBase
{
    protected RagdollJointBehaviour? m_ragdoll;
    public int nHelper;
    public bool allowRagdoll = true;

    public int Type() => nHelper;

    /// <summary>The ragdoll follower on the handle's object, looked up until there is one.</summary>
    public RagdollJointBehaviour? Ragdoll()
    {
        if (m_ragdoll == null) m_ragdoll = GetComponent<RagdollJointBehaviour>();
        return m_ragdoll;
    }

    protected override void Update()
    {
        var p = Node.Position;
        if (p.y < 0f) Node.Position = new Vector3(p.x, 0f, p.z);
    }
}
