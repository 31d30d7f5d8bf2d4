namespace Arcade.Engine;

/// <summary>
/// The 3D world's settings and queries. Queries read colliders where their transforms are now, so a
/// collider moved by code is found at its new place before the next step.
/// </summary>
public static class Physics3D
{
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>Every layer except "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = -1;

    static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);
    static readonly CollisionMatrix matrix = new();
    static readonly List<RaycastHit> hits = new();
    static readonly List<Collider> overlaps = new();
    static PhysicsWorld3D? world;

    public static Vector3 Gravity { get; set; } = DefaultGravity;

    /// <summary>Whether queries that say <see cref="QueryTriggerInteraction.UseGlobal"/> hit trigger colliders.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    internal static PhysicsWorld3D World => world ??= new PhysicsWorld3D(matrix);

    /// <summary>A fresh world and default settings for a new host.</summary>
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        matrix.Clear();
        world = new PhysicsWorld3D(matrix);
        Gravity = DefaultGravity;
        QueriesHitTriggers = true;
        hits.Clear();
        overlaps.Clear();
    });

    /// <summary>Solver substeps per fixed step (at least 1); more keep stiff stacks steadier at the cost of a solver pass each.</summary>
    public static int SubstepCount
    {
        get => World.Simulation.SubstepCount;
        set => World.Simulation.SubstepCount = Math.Max(value, 1);
    }

    /// <summary>Runs one step of the world now, as a fixed step does (push changes, simulate, write back, triggers); for tools and benchmarks.</summary>
    public static void Simulate(float step) => World.Step(step);

    /// <summary>Stops (or restores) contacts and triggers between two layers, both ways.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => matrix.Set(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => matrix.Ignores(layerA, layerB);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>The nearest hit along the ray; the direction need not be normalised.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var all = CastAll(origin, direction, maxDistance, layerMask, triggers);
        hit = all.Count > 0 ? all[0] : default;
        return all.Count > 0;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>Every hit along the ray, nearest first (ties by collider id), in a new array.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => CastAll(origin, direction, maxDistance, layerMask, triggers).ToArray();

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => RaycastAll(ray.Origin, ray.Direction, maxDistance, layerMask, triggers);

    /// <summary>The nearest hits that fit in <paramref name="results"/>, nearest first; later entries are left as they were.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        var all = CastAll(origin, direction, maxDistance, layerMask, triggers);
        int count = Math.Min(all.Count, results.Length);
        for (int i = 0; i < count; i++) results[i] = all[i];
        return count;
    }

    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = Mathf.Infinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => RaycastNonAlloc(ray.Origin, ray.Direction, results, maxDistance, layerMask, triggers);

    /// <summary>Every hit, sorted, in a shared list that the next query overwrites.</summary>
    internal static List<RaycastHit> CastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers)
    {
        hits.Clear();
        Vector3 unit = direction.Normalized;
        if (unit.SqrMagnitude == 0f) return hits;
        World.CollectHits(origin, unit, maxDistance, layerMask, HitsTriggers(triggers), hits);
        InsertionSort.Sort(hits, Nearer);
        return hits;
    }

    static bool Nearer(RaycastHit a, RaycastHit b)
        => a.Distance != b.Distance ? a.Distance < b.Distance : a.Collider!.InstanceId < b.Collider!.InstanceId;

    /// <summary>Every collider touching the sphere, in collider-id order, in a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => OverlapAll(PlacedShape.Sphere(center, Quaternion.Identity, radius), layerMask, triggers);

    /// <summary>The colliders touching the sphere that fit in <paramref name="results"/>, in collider-id order; returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => World.CollectOverlaps(PlacedShape.Sphere(center, Quaternion.Identity, radius), results, null, layerMask, HitsTriggers(triggers));

    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => OverlapSphere(center, radius, results, layerMask, triggers);

    /// <summary>Every collider touching the turned box, in collider-id order, in a new array.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => OverlapAll(PlacedShape.Box(center, rotation, halfExtents), layerMask, triggers);

    /// <summary>The colliders touching the turned box that fit in <paramref name="results"/>, in collider-id order; returns how many.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => World.CollectOverlaps(PlacedShape.Box(center, rotation, halfExtents), results, null, layerMask, HitsTriggers(triggers));

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion rotation, int layerMask = AllLayers,
        QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => OverlapBox(center, halfExtents, rotation, results, layerMask, triggers);

    static Collider[] OverlapAll(in PlacedShape query, int layerMask, QueryTriggerInteraction triggers)
    {
        overlaps.Clear();
        World.CollectOverlaps(query, null, overlaps, layerMask, HitsTriggers(triggers));
        return overlaps.ToArray();
    }

    static bool HitsTriggers(QueryTriggerInteraction triggers)
        => triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && QueriesHitTriggers);
}
