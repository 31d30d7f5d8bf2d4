namespace Arcade.Game;

/// <summary>
/// One body part of a jointed figure, with its physics body and the handle that registered for it. Raised
/// parts of a figure with a host sink a little each physics step while nothing drags the figure (a part
/// that lies asleep is left alone, or it would keep pressing into what holds it up); a press on the part's
/// collider goes to the figure as a push.
/// </summary>
public class JointBehaviour : TransformBehaviour, IPointerDownHandler, IPointerUpHandler
{
    const float AddedColliderRadius = 0.25f;
    const float SinkAbove = 0.25f;
    const float SinkRate = 0.035f;
    const float ForceRate = 10f;
    const float ClearDelay = 2f;

    protected HostBehaviour? m_host;
    protected HumanoidBehaviour? m_figure;
    protected RigidBody3D? m_rigidbody;
    protected JointHelperBehaviour? m_helper;
    protected JointBehaviour? m_parent;
    public bool allowCollider;
    public Vector3 vForce;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_host = GetComponentInParent<HostBehaviour>();
        m_figure = GetComponentInParent<HumanoidBehaviour>();
        m_rigidbody = GetComponent<RigidBody3D>();
        var parent = Node.Parent;
        if (parent != null) m_parent = parent.Owner.GetComponentInParent<JointBehaviour>();
        if (allowCollider && GetComponent<Collider>() == null) Owner.AddComponent<SphereCollider>().Radius = AddedColliderRadius;
        UnpinFromWorld();
    }

    /// <summary>A part's joint must tie it to another part; one with no connected body would pin the part in the air, so it is switched off.</summary>
    void UnpinFromWorld()
    {
        var joint = GetComponent<Joint3D>();
        if (joint == null || joint.ConnectedBody != null) return;
        Log.Warning("Body part \"" + Owner.Name + "\" has a joint without a connected body; the joint is off", this);
        joint.Enabled = false;
    }

    public Vector3 GetPosition() => Node.Position;

    public JointBehaviour? Parent() => m_parent;

    public JointHelperBehaviour? Helper() => m_helper;

    public void Register(JointHelperBehaviour? helper)
    {
        if (helper == null) return;
        m_helper = helper;
    }

    /// <summary>Moves by the displacement set at the previous call, then keeps this one for the next.</summary>
    public void Force(Vector3 v)
    {
        Node.Position += vForce * (Time.FixedDeltaTime * ForceRate);
        vForce = v;
    }

    protected override void FixedUpdate()
    {
        if (m_rigidbody == null || m_host == null || m_figure == null || m_rigidbody.IsSleeping) return;
        var position = Node.Position;
        if (position.y <= SinkAbove || m_figure.IsPush()) return;
        Node.Position = position + Physics3D.Gravity * (Time.FixedDeltaTime * SinkRate);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var stage = StageBehaviour.current;
        if (stage == null || !stage.IsPlay() || m_host == null) return;
        if (!ReferenceEquals(PlayerBehaviour.current, m_host)) return;
        stage.Clear(ClearDelay);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (data == null || m_figure == null) return;
        m_figure.OnPush(data);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (m_figure == null) return;
        m_figure.OnRelease(data);
    }
}
