namespace Arcade.Engine;

/// <summary>
/// A solid or trigger volume of a scene object. It belongs to the body on its object or its nearest
/// ancestor; with none it is static and follows its transform. A disabled collider, or one on an inactive
/// object, takes part in nothing. Its layer is its object's layer.
/// </summary>
public abstract class Collider : Behaviour
{
    bool isTrigger;
    Vector3 center;

    [NonSerialized] internal readonly ColliderBinding binding = new();
    /// <summary>In the world's list of colliders, between Awake and destruction.</summary>
    [NonSerialized] internal bool registered;
    /// <summary>Waiting in the world's queue for a sync at the next step.</summary>
    [NonSerialized] internal bool queued;
    [NonSerialized] int shapedInPass = -1;
    /// <summary>The latest transform stamp, and the world's count of body changes, when the world shape below was computed.</summary>
    [NonSerialized] long shapedAt = -1;
    [NonSerialized] int shapedBodies = -1;
    [NonSerialized] internal PlacedShape placed;
    [NonSerialized] internal Bounds bounds;
    [NonSerialized] internal int layer;
    [NonSerialized] internal EngineObject? compound;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Changed();
        }
    }

    /// <summary>This collider's shape centred at a point of some frame, turned and scaled as given.</summary>
    internal abstract PlacedShape ShapeAt(Vector3 center, Quaternion rotation, Vector3 scale);

    internal override void EngineAwake() => Physics3D.World.Add(this);

    internal override void EngineOnDestroy() => Physics3D.World.Remove(this);

    internal override void EngineOnEnable() => Physics3D.World.LivenessChanged(this);

    internal override void EngineOnDisable() => Physics3D.World.LivenessChanged(this);

    /// <summary>The shape, its size or its kind changed: the next step rebuilds it.</summary>
    private protected void Changed()
    {
        shapedAt = -1;
        if (registered) Physics3D.World.Queue(this);
    }

    /// <summary>The body this collider belongs to: on its own object or the nearest ancestor; none when static.</summary>
    public RigidBody3D? AttachedBody
    {
        get
        {
            ThrowIfDestroyed();
            return FindBody();
        }
    }

    /// <summary>The world-space box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            ThrowIfDestroyed();
            return CurrentShape().Bounds;
        }
    }

    /// <summary>Casts a ray against this collider only; false when it is disabled or inactive.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        ThrowIfDestroyed();
        hit = default;
        return IsActiveAndEnabled && Cast(ray.Origin, ray.Direction, maxDistance, out hit);
    }

    internal bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!CurrentShape().Raycast(origin, direction, out float distance, out Vector3 normal) || distance > maxDistance) return false;
        hit = new RaycastHit(origin + direction * distance, normal, distance, this);
        return true;
    }

    internal RigidBody3D? FindBody()
    {
        for (Transform? t = OwnerUnchecked!.node; t is not null; t = t.parent)
        {
            var comps = t.OwnerUnchecked!.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is RigidBody3D body && !body.isDestroyed) return body;
        }
        return null;
    }

    internal PlacedShape CurrentShape()
    {
        var node = OwnerUnchecked!.node;
        return ShapeAt(node.TransformPoint(center), node.Rotation, node.LossyScale);
    }

    /// <summary>
    /// The shape in the frame of a body's object (its position and rotation, not its scale), built from
    /// local poses only so that it does not drift while the body moves.
    /// </summary>
    internal PlacedShape ShapeRelativeTo(Transform bodyNode)
    {
        var node = OwnerUnchecked!.node;
        Vector3 point = center;
        Quaternion rotation = Quaternion.Identity;
        for (Transform t = node; !ReferenceEquals(t, bodyNode); t = t.parent!)
        {
            point = t.localPosition + t.localRotation * Vector3.Scale(t.localScale, point);
            rotation = t.localRotation * rotation;
        }
        return ShapeAt(Vector3.Scale(bodyNode.LossyScale, point), rotation, node.LossyScale);
    }

    /// <summary>
    /// Caches, once per trigger pass, what the pass needs: world shape, box, layer and compound. The shape
    /// and compound are kept while no transform on the chain was written, no size changed and no body came or went.
    /// </summary>
    internal void ShapeForPass(int pass, int bodyChanges)
    {
        if (pass == shapedInPass) return;
        shapedInPass = pass;
        var owner = OwnerUnchecked!;
        layer = owner.Layer;
        if (shapedAt >= 0 && bodyChanges == shapedBodies && !PoseChanges.Since(owner.node, shapedAt)) return;
        placed = CurrentShape();
        bounds = placed.Bounds;
        var body = FindBody();
        compound = body != null ? body : owner;
        shapedAt = Transform.LatestStamp;
        shapedBodies = bodyChanges;
    }
}
