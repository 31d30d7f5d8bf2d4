namespace Arcade.Game;

/// <summary>Wraps one path drawn in the stage scene: its length, the point nearest to a position, and the path itself.</summary>
public class PathBehaviour : TransformBehaviour
{
    /// <summary>Kept off the very end so that a distance of <see cref="Length"/> never wraps round to the start.</summary>
    const float EndMargin = 0.015f;

    protected PathComponent? m_creator;

    protected override void Awake()
    {
        base.Awake();
        if (m_creator == null) m_creator = Owner.GetComponentInChildren<PathComponent>(true);
    }

    /// <summary>The path for point and rotation at a distance; none when there is no path component.</summary>
    public PathComponent? Path() => m_creator;

    public PathComponent? Creator() => m_creator;

    /// <summary>The last usable distance along the path; 0 without a path.</summary>
    public float Length()
    {
        if (m_creator == null) return 0f;
        return Math.Max(m_creator.Length - EndMargin, 0f);
    }

    public Vector3 GetNearPoint(Vector3 position)
    {
        if (m_creator == null) return Vector3.Zero;
        return m_creator.GetClosestPointOnPath(position);
    }
}
