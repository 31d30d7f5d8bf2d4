namespace Arcade.Engine;

/// <summary>
/// A box, a sphere or a capsule placed in a frame (the world, or a body's own frame): centre, rotation and
/// half extents (a sphere keeps its radius in x; a capsule its radius in x and half its core segment, along
/// its local y, in y). Sizes never drop below a hair so that flat or zero-scaled
/// colliders stay valid shapes.
/// </summary>
internal readonly struct PlacedShape
{
    const float MinExtent = 1e-4f;

    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfExtents;

    PlacedShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        Kind = kind;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
    }

    public static PlacedShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
        => new(ShapeKind.Box, center, rotation, new Vector3(Extent(halfExtents.x), Extent(halfExtents.y), Extent(halfExtents.z)));

    public static PlacedShape Sphere(Vector3 center, Quaternion rotation, float radius)
        => new(ShapeKind.Sphere, center, rotation, new Vector3(Extent(radius), 0f, 0f));

    public static PlacedShape Capsule(Vector3 center, Quaternion rotation, float radius, float halfSegment)
        => new(ShapeKind.Capsule, center, rotation, new Vector3(Extent(radius), MathF.Max(halfSegment, 0f), 0f));

    static float Extent(float v) => MathF.Max(MathF.Abs(v), MinExtent);

    public float Radius => HalfExtents.x;

    /// <summary>The capsule's core segment: its two end points are the centre plus and minus this.</summary>
    public Vector3 HalfAxis => Rotation * new Vector3(0f, HalfExtents.y, 0f);

    /// <summary>Exactly the same placement and size (no tolerance).</summary>
    public bool SameAs(in PlacedShape other)
        => Kind == other.Kind && Center.Equals(other.Center) && Rotation.Equals(other.Rotation) && HalfExtents.Equals(other.HalfExtents);

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Sphere) return new Bounds(Center, new Vector3(Radius, Radius, Radius) * 2f);
            if (Kind == ShapeKind.Capsule) return CapsuleBounds();
            Vector3 ax = Rotation * new Vector3(HalfExtents.x, 0f, 0f);
            Vector3 ay = Rotation * new Vector3(0f, HalfExtents.y, 0f);
            Vector3 az = Rotation * new Vector3(0f, 0f, HalfExtents.z);
            var extents = new Vector3(
                MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
                MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
                MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
            return new Bounds(Center, extents * 2f);
        }
    }

    Bounds CapsuleBounds()
    {
        Vector3 a = HalfAxis;
        var extents = new Vector3(MathF.Abs(a.x) + Radius, MathF.Abs(a.y) + Radius, MathF.Abs(a.z) + Radius);
        return new Bounds(Center, extents * 2f);
    }

    /// <summary>The entry point of a ray with a unit direction; a ray that starts inside never hits.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => Kind switch
    {
        ShapeKind.Box => RaycastBox(origin, direction, out distance, out normal),
        ShapeKind.Sphere => RaycastSphere(origin, direction, out distance, out normal),
        _ => CapsuleCast.Raycast(this, origin, direction, out distance, out normal),
    };

    bool RaycastSphere(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Vector3 m = origin - Center;
        float b = Vector3.Dot(m, direction);
        float c = m.SqrMagnitude - Radius * Radius;
        if (c < 0f || b > 0f) return false;
        float discriminant = b * b - c;
        if (discriminant < 0f) return false;
        distance = -b - MathF.Sqrt(discriminant);
        normal = (origin + direction * distance - Center) / Radius;
        return true;
    }

    /// <summary>Slab test in the box's own frame; the last slab entered gives the face normal.</summary>
    bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Quaternion inverse = Quaternion.Inverse(Rotation);
        Vector3 o = inverse * (origin - Center);
        Vector3 d = inverse * direction;
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        int axis = 0;
        for (int i = 0; i < 3; i++)
        {
            if (!Slab(o[i], d[i], HalfExtents[i], ref enter, ref exit, out bool entered)) return false;
            if (entered) axis = i;
        }
        if (enter < 0f) return false;
        distance = enter;
        var local = Vector3.Zero;
        local[axis] = d[axis] > 0f ? -1f : 1f;
        normal = Rotation * local;
        return true;
    }

    static bool Slab(float o, float d, float half, ref float enter, ref float exit, out bool entered)
    {
        entered = false;
        if (MathF.Abs(d) < 1e-12f) return MathF.Abs(o) <= half;
        float t1 = (-half - o) / d, t2 = (half - o) / d;
        float near = MathF.Min(t1, t2), far = MathF.Max(t1, t2);
        if (near > enter)
        {
            enter = near;
            entered = true;
        }
        exit = MathF.Min(exit, far);
        return enter <= exit;
    }

    public static bool Overlap(in PlacedShape a, in PlacedShape b) => ShapeOverlap.Test(a, b);
}
