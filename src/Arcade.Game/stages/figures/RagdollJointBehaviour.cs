namespace Arcade.Game;

/// <summary>
/// Takes a handle over while its figure is dragged by another: the handle trails its part with some
/// inertia, sags under a strong pull of gravity and stays within a unit of the part, and the part's parent
/// wobbles for a while after the part moved.
/// </summary>
public class RagdollJointBehaviour : TransformBehaviour
{
    const float MovedSq = 1e-10f;
    const float Follow = 3f;
    const float SwingGain = 0.15f;
    const float MinSpeed = 0.01f;
    const float GravityPull = 50f;
    const float WobbleDegrees = 50f;
    const float WobbleRate = 5f;

    protected JointHelperBehaviour? m_helper;
    public Vector3 vLastTarget;
    public Vector3 vVelocity;
    public float fSwing;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_helper = GetComponent<JointHelperBehaviour>();
    }

    public void OFF() => Enabled = false;

    protected override void OnEnable()
    {
        var target = TargetPart();
        if (m_helper == null || target == null) return;
        m_helper.Node.Position = target.GetPosition();
        m_helper.OFF();
        vLastTarget = target.GetPosition();
    }

    JointBehaviour? TargetPart() => m_helper == null ? null : m_helper.Target();

    protected override void Update()
    {
        var target = TargetPart();
        if (target == null) return;
        float dt = Time.DeltaTime;
        Vector3 h = m_helper!.Node.Position, t = target.GetPosition();
        if ((t - vLastTarget).SqrMagnitude >= MovedSq) Moved(h, t, dt);
        Vector3 p = h + (t - h) * Math.Clamp(dt * Follow, 0f, 1f);
        if (vVelocity.Magnitude >= MinSpeed && Finite(vVelocity)) p += vVelocity * dt;
        else vVelocity = Vector3.Zero;
        p = KeepNear(p, t);
        m_helper.Node.Position = p + Physics3D.Gravity * (dt * GravityPull);
    }

    void Moved(Vector3 h, Vector3 t, float dt)
    {
        float d = (h - t).Magnitude;
        if (Utility.IsRange(d, 0.01f, 1f)) vVelocity += h - t;
        vLastTarget = t;
        fSwing = MathF.Min(fSwing + d * dt * SwingGain, 1f);
    }

    /// <summary>Measured from the world origin, as the figures were laid out around it: past a unit, the handle goes to the part plus the sideways direction.</summary>
    static Vector3 KeepNear(Vector3 p, Vector3 t)
    {
        float length = p.Magnitude;
        if (length <= 1f) return p;
        Vector3 n = p / length;
        var flat = new Vector3(n.x, n.y, 0f);
        float flatLength = flat.Magnitude;
        Vector3 u = flatLength <= 1e-5f ? Vector3.Zero : flat / flatLength;
        return t + u;
    }

    static bool Finite(Vector3 v) => !float.IsInfinity(v.x) && !float.IsInfinity(v.y) && !float.IsInfinity(v.z);

    protected override void LateUpdate()
    {
        var target = TargetPart();
        if (target == null || fSwing <= 0f) return;
        var parent = target.Node.Parent;
        if (parent != null)
        {
            float wobble = fSwing * MathF.Sin((Time.ScaledTime + vVelocity.x) * WobbleRate) * WobbleDegrees;
            parent.LocalEulerAngles += new Vector3(wobble, 0f, 0f);
        }
        fSwing -= Time.DeltaTime;
    }
}
