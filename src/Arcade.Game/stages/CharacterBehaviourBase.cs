namespace Arcade.Game;

/// <summary>A jointed figure with life points; the bodies of its parts stay kinematic under its puppet until it dies.</summary>
public class CharacterBehaviourBase : HumanoidBehaviour
{
    public const int FullLife = 100;

    protected RigidBody3D? m_rigidbody;
    public int nLife = FullLife;

    /// <summary>Alive as a target and, asked in the hierarchy, with life points left.</summary>
    public override bool IsLife(bool inHierarchy) => base.IsLife(inHierarchy) && (!inHierarchy || nLife > 0);

    /// <summary>The body on the character's own object; none when its bodies are all on its parts.</summary>
    public RigidBody3D? GetRigidbody()
    {
        if (m_rigidbody == null) m_rigidbody = Owner.GetComponent<RigidBody3D>();
        return m_rigidbody;
    }

    protected override void Start() { }
}
