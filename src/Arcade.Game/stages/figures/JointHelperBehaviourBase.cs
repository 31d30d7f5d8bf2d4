namespace Arcade.Game;

/// <summary>
/// The handle of one body part of a figure: it starts on its part and then moves freely in world space. A
/// push makes the figure weightless and lets the other handles go ragdoll; each drag step pulls the figure
/// towards the handle and wears the push down; the release gives the figure its weight back.
/// </summary>
public abstract class JointHelperBehaviourBase : HelperBehaviour
{
    const float ReleaseDistance = 3f;
    const float MinUpright = 0.15f;
    const float MinStep = 0.035f;
    const float PushDecay = -0.35f;

    protected HumanoidBehaviour? m_humanoid;
    public JointBehaviour? m_target;
    protected JointAction? m_action;
    public float fPush;
    public float fWeight = 1f;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_humanoid = GetComponentInParent<HumanoidBehaviour>();
        m_action = GetComponentInParent<JointAction>();
        if (m_target == null) return;
        Node.Position = m_target.GetPosition();
        m_target.Register((JointHelperBehaviour)this);
    }

    /// <summary>Before the first frame the handle leaves its parent, keeping its world place.</summary>
    protected override void Start() => Node.SetParent(null, true);

    public JointBehaviour? Target() => m_target;

    public void Reset()
    {
        if (m_action != null) m_action.Reset();
    }

    public override void OFF()
    {
        base.OFF();
        if (m_action != null) m_action.Enabled = false;
    }

    public override void ON()
    {
        base.ON();
        if (m_action != null) m_action.Enabled = true;
    }

    public virtual void OnPush(tagTouch? touch)
    {
        if (m_humanoid != null)
        {
            m_humanoid.Unphysics();
            m_humanoid.Ragdoll((JointHelperBehaviour)this);
        }
        fPush = 1f;
    }

    public virtual void OnMove(float step)
    {
        if (m_humanoid == null)
        {
            OnRelease();
            return;
        }
        var figure = m_humanoid.Node;
        if (MathF.Abs(Node.Position.x - figure.Position.x) >= ReleaseDistance || fPush <= 0f)
        {
            OnRelease();
            return;
        }
        if (step <= 0f) step = Time.FixedDeltaTime;
        Pull(figure, step);
        fPush += Time.DeltaTime * MathF.Abs(Node.Position.x - figure.Position.x) * PushDecay;
        if (m_action != null) m_action.OnMove();
    }

    /// <summary>The figure moves a share of the way towards the handle, smaller while it lies flat.</summary>
    void Pull(Transform figure, float step)
    {
        Vector3 h = Node.Position, f = figure.Position;
        Vector3 offset = h - f;
        float b = offset.Magnitude;
        Vector3 dir = b <= 1e-5f ? Vector3.Zero : offset / b;
        float upright = MathF.Max(Vector3.Dot(figure.Up, Vector3.Up), MinUpright);
        float k = Math.Clamp(fWeight * upright * MathF.Max(step, MinStep) * fPush, 0f, 1f);
        figure.Position = f + (f + dir * b - f) * k;
    }

    public virtual void OnRelease()
    {
        if (m_humanoid != null) m_humanoid.Onphysics();
        fPush = 0f;
        if (m_humanoid != null) m_humanoid.RagdollReset();
    }

    public virtual bool IsPush() => fPush > 0f;
}
