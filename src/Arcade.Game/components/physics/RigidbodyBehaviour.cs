namespace Arcade.Game;

/// <summary>Turns a static object into a free physics body on demand, and can put it back where it started.</summary>
public class RigidbodyBehaviour : TransformBehaviour
{
    protected RigidBody3D? m_rigidbody;

    /// <summary>The world pose at creation, the one <see cref="Restore"/> returns to.</summary>
    protected tagTransformState? m_pose;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_rigidbody = Owner.GetComponentInChildren<RigidBody3D>();
        m_pose = new tagTransformState(cachedTransform);
    }

    /// <summary>The cached body; with <paramref name="create"/> one is added when there is none.</summary>
    public RigidBody3D? Rigidbody(bool create)
    {
        if (cachedTransform == null) Awake();
        if (create && m_rigidbody == null) m_rigidbody = Owner.AddComponent<RigidBody3D>();
        return m_rigidbody;
    }

    /// <summary>Makes the object a free body at the scene root, unless it or a descendant already has one.</summary>
    public virtual void OnPhysics()
    {
        if (Rigidbody(false) != null) return;
        m_rigidbody = Owner.GetComponentInChildren<RigidBody3D>(true);
        if (m_rigidbody != null) return;
        m_rigidbody = Owner.AddComponent<RigidBody3D>();
        if (Owner.GetComponent<Collider>() == null) AddHullCollider();
        Node.SetParent(null, true);
    }

    /// <summary>Puts the object back at its saved pose and leaves it without a body.</summary>
    public void Restore()
    {
        var node = Transform;
        if (m_pose != null && node != null)
        {
            node.Position = m_pose.position;
            node.Rotation = m_pose.rotation;
        }
        var body = Rigidbody(true);
        // The body goes only at the end of the frame: held kinematic, the physics steps before then leave the
        // restored pose alone, and a later OnPhysics does not take it for a live body.
        if (body != null) body.IsKinematic = true;
        EngineObject.Destroy(body);
        m_rigidbody = null;
    }

    /// <summary>
    /// The engine has no mesh collider, so the first mesh renderer's object gets a box that is the mesh's own
    /// box in its local space: the closest convex stand-in the engine offers.
    /// </summary>
    void AddHullCollider()
    {
        var renderer = Owner.GetComponentInChildren<MeshRenderer>(true);
        if (renderer == null) return;
        var box = renderer.Owner.AddComponent<BoxCollider>();
        var filter = renderer.GetComponent<MeshFilter>();
        if (filter != null && filter.Mesh != null) box.Size = filter.Mesh.HalfExtents * 2f;
    }
}
