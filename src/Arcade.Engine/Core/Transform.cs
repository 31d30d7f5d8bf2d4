/*
 * Stores a local pose and a parent link, and derives world values by walking up the parent chain.
 * World setters convert back to local values through the parent. Changes to the pose or parent
 * take a new stamp through Touch, and LocalToWorldMatrix compares stamps to decide whether its
 * kept matrix still holds. Reparenting also refreshes activation, so it can run component hooks.
 */
namespace Arcade.Engine;

/// <summary>Position, rotation and scale of a scene object relative to its parent, and its place in the hierarchy.</summary>
public class Transform : Component
{
    internal Transform? parent;
    internal readonly List<Transform> children = new();
    /// <summary>
    /// Backs LocalPosition here, but RectTransform computes its position from layout instead. Read
    /// the property, not this field, wherever the transform may be a rectangle.
    /// </summary>
    internal Vector3 localPosition;
    internal Quaternion localRotation = Quaternion.Identity;
    internal Vector3 localScale = Vector3.One;

    public virtual Vector3 LocalPosition
    {
        get { ThrowIfDestroyed(); return localPosition; }
        set { ThrowIfDestroyed(); localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get { ThrowIfDestroyed(); return localRotation; }
        // Normalized on every write, so that repeated rotations do not drift away from unit
        // length.
        set { ThrowIfDestroyed(); localRotation = Quaternion.Normalized(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get { ThrowIfDestroyed(); return localScale; }
        set { ThrowIfDestroyed(); localScale = value; Touch(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get { ThrowIfDestroyed(); return parent is null ? LocalPosition : parent.TransformPoint(LocalPosition); }
        // Goes through the virtual LocalPosition, so a rectangle turns the value into an anchored
        // position.
        set { ThrowIfDestroyed(); LocalPosition = parent is null ? value : parent.InverseTransformPoint(value); }
    }

    public Quaternion Rotation
    {
        get { ThrowIfDestroyed(); return parent is null ? localRotation : parent.Rotation * localRotation; }
        // World is parent times local, so local is the inverse parent times world: under a parent
        // turned 90 degrees about Y, a world turn of 120 about Y is stored as 30.
        set { ThrowIfDestroyed(); localRotation = Quaternion.Normalized(parent is null ? value : Quaternion.Inverse(parent.Rotation) * value); Touch(); }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>World scale as the product of the scales up the chain (approximate under rotation).</summary>
    public Vector3 LossyScale
    {
        get
        {
            ThrowIfDestroyed();
            Vector3 s = localScale;
            for (Transform? t = parent; t is not null; t = t.parent) s = Vector3.Scale(s, t.localScale);
            return s;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value, Vector3.Up);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 TransformPoint(Vector3 p)
    {
        // Scales, rotates, then moves. With scale 2, no rotation and position (5, 0, 0), the point
        // (1, 0, 0) becomes (7, 0, 0); the parent then does the same with that result.
        Vector3 local = LocalPosition + localRotation * Vector3.Scale(localScale, p);
        return parent is null ? local : parent.TransformPoint(local);
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        // Undoes TransformPoint in reverse, outermost parent first. In the same example (7, 0, 0)
        // loses the position to give (2, 0, 0), then the scale to give (1, 0, 0).
        Vector3 inParent = parent is null ? p : parent.InverseTransformPoint(p);
        return DivideScale(Quaternion.Inverse(localRotation) * (inParent - LocalPosition), localScale);
    }

    /// <summary>
    /// Rotation only: scale and position have no effect, so the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(Rotation) * d;

    /// <summary>
    /// Like TransformPoint without the position: scale and rotation apply.
    /// </summary>
    public Vector3 TransformVector(Vector3 v)
    {
        Vector3 local = localRotation * Vector3.Scale(localScale, v);
        return parent is null ? local : parent.TransformVector(local);
    }

    public Vector3 InverseTransformVector(Vector3 v)
    {
        Vector3 inParent = parent is null ? v : parent.InverseTransformVector(v);
        return DivideScale(Quaternion.Inverse(localRotation) * inParent, localScale);
    }

    /// <summary>
    /// An axis with zero scale cannot be inverted; it yields 0 rather than infinity or NaN.
    /// </summary>
    static Vector3 DivideScale(Vector3 v, Vector3 s)
        => new(s.x == 0f ? 0f : v.x / s.x, s.y == 0f ? 0f : v.y / s.y, s.z == 0f ? 0f : v.z / s.z);

    /// <summary>
    /// Kept from the last call while neither this transform nor one above it changed (their stamps say
    /// so). A rect transform's position follows its layout, which no stamp records, so a chain with
    /// one is computed every time.
    /// </summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            ThrowIfDestroyed();
            long version = ChainVersion();
            // Stamps only rise, so a change anywhere up the chain gives a newer maximum. With
            // stamps 5 here and 9 on the parent the version is 9; moving this transform when the
            // count is 11 makes it 12, and the matrix is rebuilt.
            if (version >= 0 && version == worldVersion && ReferenceEquals(worldParent, parent)) return world;
            Matrix4x4 local = Matrix4x4.TRS(LocalPosition, localRotation, localScale);
            // The recursion lets each parent reuse or refresh its own kept matrix.
            Matrix4x4 m = parent is null ? local : parent.LocalToWorldMatrix * local;
            if (version < 0) return m;
            world = m;
            worldVersion = version;
            worldParent = parent;
            return m;
        }
    }

    /// <summary>The newest stamp up the chain, or -1 when a transform on it cannot keep its world matrix.</summary>
    long ChainVersion()
    {
        long version = 0;
        for (Transform? t = this; t is not null; t = t.parent)
        {
            if (!t.cachesWorld) return -1;
            if (t.stamp > version) version = t.stamp;
        }
        return version;
    }

    /// <summary>
    /// Moves along world axes, since it adds to the world position.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>
    /// Multiplied on the right, so the turn is about the transform's own axes.
    /// </summary>
    public void Rotate(Vector3 euler) => LocalRotation = localRotation * Quaternion.Euler(euler);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 worldUp)
    {
        Vector3 d = point - Position;
        // A target closer than about 0.000001 units gives no usable direction, so the rotation
        // stays as it is.
        if (d.SqrMagnitude < 1e-12f) return;
        Rotation = Quaternion.LookRotation(d, worldUp);
    }

    public Transform? Parent
    {
        get { ThrowIfDestroyed(); return parent; }
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        ThrowIfDestroyed();
        if (ReferenceEquals(newParent, parent)) return;
        // Ignored without an error. IsDescendantOf is also true for the transform itself, so this
        // refuses every parent that would close a loop and make the walks up the chain endless.
        if (newParent is not null && (newParent.isDestroyed || newParent.IsDescendantOf(this))) return;
        // Read before the move, because these values depend on the old parent.
        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        Hierarchy.Reparent(this, newParent);
        Touch();
        if (worldPositionStays) KeepWorldPose(pos, rot, scale);
        // Last, so that hooks run by the activation change see the final parent and pose.
        Lifecycle.RefreshActivation(OwnerUnchecked!);
    }

    void KeepWorldPose(Vector3 pos, Quaternion rot, Vector3 lossy)
    {
        Position = pos;
        Rotation = rot;
        // Written without a stamp of its own: the Rotation setter has just taken one, and nothing
        // reads the matrix in between. Under a parent of scale 2, a world scale of 6 is stored as
        // 3.
        localScale = parent is null ? lossy : DivideScale(lossy, parent.LossyScale);
    }

    internal bool IsDescendantOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>
    /// True for the transform itself as well; false for null.
    /// </summary>
    public bool IsChildOf(Transform? other) => other != null && IsDescendantOf(other!);

    public int ChildCount { get { ThrowIfDestroyed(); return children.Count; } }

    public Transform GetChild(int index) { ThrowIfDestroyed(); return children[index]; }

    /// <summary>First direct child with exactly this name; "a/b" walks direct children step by step.</summary>
    public Transform? Find(string name)
    {
        ThrowIfDestroyed();
        Transform? current = this;
        foreach (var part in name.Split('/'))
        {
            // Each step takes the first match and does not go back: if two children are named "a"
            // and only the second holds "b", "a/b" gives null.
            current = current.FindDirect(part);
            if (current is null) return null;
        }
        return current;
    }

    Transform? FindDirect(string name)
    {
        for (int i = 0; i < children.Count; i++)
            if (string.Equals(children[i].OwnerUnchecked!.Name, name, StringComparison.Ordinal)) return children[i];
        return null;
    }

    public int GetSiblingIndex() => Hierarchy.Siblings(this).IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var list = Hierarchy.Siblings(this);
        list.Remove(this);
        // Clamped against the list without this item. Among three siblings the count is now 2, so
        // int.MaxValue lands at 2, the end.
        list.Insert(Mathf.Clamp(index, 0, list.Count), this);
        Hierarchy.SiblingsChanged(this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// When the local pose or the parent last changed, drawn from one count that rises at every such write
    /// of any transform; physics compares it with the count it last saw to skip what has not moved.
    /// </summary>
    [NonSerialized] internal long stamp;
    /// <summary>
    /// Shared by all transforms, which makes stamps comparable between them.
    /// </summary>
    static long stampCount;

    internal static long LatestStamp => stampCount;

    void Touch() => stamp = ++stampCount;

    [NonSerialized] readonly bool cachesWorld;
    [NonSerialized] Matrix4x4 world;
    /// <summary>
    /// Starts below any real version, so the first read computes even when nothing on the chain was
    /// ever stamped (version 0).
    /// </summary>
    [NonSerialized] long worldVersion = -1;
    [NonSerialized] Transform? worldParent;

    /// <summary>
    /// Only the exact base type keeps its matrix; a subclass may compute its position from values
    /// that take no stamp.
    /// </summary>
    public Transform() => cachesWorld = GetType() == typeof(Transform);
}
