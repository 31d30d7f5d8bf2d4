namespace Arcade.Game;

/// <summary>A figure with life points; the bodies of its parts stay kinematic under its animation until it dies.</summary>
public class CharacterBehaviourBase : TargetBehaviour
{
    public const int FullLife = 100;

    protected RigidBody3D? m_rigidbody;
    protected readonly List<RigidBody3D> m_rigidbodies = new();
    public int nLife = FullLife;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        Owner.GetComponentsInChildren(true, m_rigidbodies);
    }

    /// <summary>Alive as a target and, asked in the hierarchy, with life points left.</summary>
    public override bool IsLife(bool inHierarchy) => base.IsLife(inHierarchy) && (!inHierarchy || nLife > 0);

    public RigidBody3D? GetRigidbody()
    {
        if (m_rigidbody == null) m_rigidbody = Owner.GetComponent<RigidBody3D>();
        return m_rigidbody;
    }

    public List<RigidBody3D> GetRigidbodies() => m_rigidbodies;

    protected override void Start() { }
}
