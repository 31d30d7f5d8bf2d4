namespace Arcade.Game;

/// <summary>
/// A jointed figure: a target that knows its handles and its physics bodies, found once at creation among
/// its active parts, with the grey copies of its materials made ready for its death. Normally each handle
/// follows its joint action; while one handle is dragged, the figure floats weightless and the other
/// handles trail their parts as a ragdoll.
/// </summary>
public class HumanoidBehaviour : TargetBehaviour
{
    const float StandingLean = 30f;

    protected HipsBehaviour? m_hips;
    protected readonly List<JointHelperBehaviour> m_helpers = new();
    protected readonly List<RigidBody3D> m_rigidbodies = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_hips = Owner.GetComponentInChildren<HipsBehaviour>(false);
        Owner.GetComponentsInChildren(false, m_helpers);
        Owner.GetComponentsInChildren(false, m_rigidbodies);
        m_grayLook.Prepare(Owner);
        if (m_hips == null) Log.Warning("Figure \"" + Owner.Name + "\" has no hips", this);
    }

    public virtual bool IsPush() => false;

    public virtual void OnPush(PointerEventData? e) { }

    public virtual void OnRelease(PointerEventData? e) { }

    public HipsBehaviour? Hips() => m_hips;

    public List<RigidBody3D> GetRigidbodies() => m_rigidbodies;

    /// <summary>Every other eligible handle trails its part: its ragdoll follower is enabled, or added the first time.</summary>
    public void Ragdoll(JointHelperBehaviour? except)
    {
        if (except == null) return;
        for (int i = 0; i < m_helpers.Count; i++)
        {
            var helper = m_helpers[i];
            if (helper == null || !helper.IsActiveAndEnabled || !helper.allowRagdoll || ReferenceEquals(helper, except)) continue;
            var follower = helper.Ragdoll();
            if (follower != null) follower.Enabled = true;
            else helper.Owner.AddComponent<RagdollJointBehaviour>();
        }
    }

    /// <summary>Every handle goes back to its action, and its ragdoll follower, if any, stops.</summary>
    public void RagdollReset()
    {
        for (int i = 0; i < m_helpers.Count; i++)
        {
            var helper = m_helpers[i];
            if (helper == null) continue;
            helper.ON();
            var follower = helper.Ragdoll();
            if (follower != null) follower.OFF();
        }
    }

    /// <summary>Weightless and at rest, as while a handle is dragged.</summary>
    public void Unphysics()
    {
        for (int i = 0; i < m_rigidbodies.Count; i++)
        {
            var body = m_rigidbodies[i];
            if (body == null) continue;
            body.UseGravity = false;
            body.Velocity = Vector3.Zero;
        }
    }

    public void Onphysics()
    {
        for (int i = 0; i < m_rigidbodies.Count; i++)
            if (m_rigidbodies[i] != null) m_rigidbodies[i].UseGravity = true;
    }

    /// <summary>Standing while the figure leans at most 30 degrees about its local x, either way.</summary>
    public bool IsSelfStand()
    {
        float x = Node.LocalEulerAngles.x;
        x = ((x % 360f) + 360f) % 360f;
        return !((x > StandingLean && x < 180f) || (x > 180f && x < 360f - StandingLean));
    }
}
