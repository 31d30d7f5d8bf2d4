namespace Arcade.Game;

/// <summary>The stage's single track; the newest one is <see cref="current"/>.</summary>
public class TrackBehaviour : TransformBehaviour
{
    public static TrackBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    protected PathBehaviour? m_path;

    /// <summary>Measure distances from whichever end of the track is nearer.</summary>
    public bool useInverse = true;

    public static TrackBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
        if (m_path == null) m_path = Owner.GetComponentInChildren<PathBehaviour>(true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    public PathComponent? Path() => m_path == null ? null : m_path.Path();

    /// <summary>The full length of the path; 0 without one.</summary>
    public float Length()
    {
        var path = Path();
        return path == null ? 0f : path.Length;
    }

    public Vector3 GetNearPoint(Vector3 position) => m_path == null ? Vector3.Zero : m_path.GetNearPoint(position);

    /// <summary>The distance along the track to the position, counted from the start in the first half when inverting, else from the end.</summary>
    public float GetDistance(Vector3 position)
    {
        float d = DistanceAlong(position);
        return IsNearStart(d) ? d : Length() - d;
    }

    public bool IsInverse(Vector3 position) => IsNearStart(DistanceAlong(position));

    bool IsNearStart(float distance) => useInverse && distance < Length() / 2f;

    float DistanceAlong(Vector3 position)
    {
        var path = Path();
        return path == null ? 0f : path.GetClosestDistanceAlongPath(position);
    }
}
