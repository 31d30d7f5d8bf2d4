namespace Arcade.Game;

/// <summary>Rides along a track at a constant speed, circling it, from the point nearest to where it was put on.</summary>
public class PathTrackingBehaviour : TransformBehaviour
{
    protected TrackBehaviour? m_track;

    /// <summary>The distance ridden along the path; the path wraps it onto its length.</summary>
    public float fDistance;

    /// <summary>Distance units per second, on the scaled clock.</summary>
    public float speed = 5f;

    public virtual bool ON(TrackBehaviour? track)
    {
        if (track == null) return false;
        m_track = track;
        var path = track.Path();
        var node = Transform;
        fDistance = path == null || node == null ? 0f : path.GetClosestDistanceAlongPath(node.Position);
        return true;
    }

    protected override void Update()
    {
        if (m_track == null) return;
        var path = m_track.Path();
        var node = Transform;
        if (path == null || node == null) return;
        fDistance += Time.DeltaTime * speed;
        node.Rotation = path.GetRotationAtDistance(fDistance);
        node.Position = path.GetPointAtDistance(fDistance);
    }
}
