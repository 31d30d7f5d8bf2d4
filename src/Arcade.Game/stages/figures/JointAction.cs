namespace Arcade.Game;

/// <summary>
/// Moves a body part's handle: it holds the handle at its rest place relative to the figure, so a figure
/// nobody drags settles back into its pose. Enabled and disabled together with its handle.
/// </summary>
public class JointAction : TransformBehaviour
{
    protected const float Ground = 0.25f;

    protected HumanoidBehaviour? m_humanoid;
    protected JointHelperBehaviour? m_helper;
    public Vector3 vOffset;
    public float fRestoreWeight = 1f;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_humanoid = GetComponentInParent<HumanoidBehaviour>();
        m_helper = GetComponent<JointHelperBehaviour>();
    }

    protected override void Start() => vOffset = Node.Position - FigurePosition();

    protected override void Update() => Rest();

    public Vector3 GetPosition() => Node.Position;

    public void Reset() => Node.Position = FigurePosition() + vOffset;

    /// <summary>One drag step of the handle reports here; the plain action only says whether it is running.</summary>
    public virtual bool OnMove() => IsActiveAndEnabled;

    protected Vector3 FigurePosition() => m_humanoid == null ? Node.Position - vOffset : m_humanoid.Node.Position;

    /// <summary>The handle closes a share of the gap to its rest place, growing with the restore weight.</summary>
    protected void Rest()
    {
        float t = Math.Clamp(Time.DeltaTime * fRestoreWeight, 0f, 1f);
        var p = Node.Position;
        Node.Position = p + (FigurePosition() + vOffset - p) * t;
    }

    /// <summary>A raised handle falls, down to the ground height and no lower.</summary>
    protected void Sink()
    {
        var p = Node.Position;
        if (p.y <= Ground) return;
        p += Physics3D.Gravity * Time.DeltaTime;
        if (p.y < Ground) p.y = Ground;
        Node.Position = p;
    }
}
