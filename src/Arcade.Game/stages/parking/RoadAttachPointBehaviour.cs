/*
 * Joins road markers that lie close together into a two-way graph. Awake finds the marker's road
 * and enters the marker in a shared static list; Start then measures it against that list and
 * links the near ones. GetLink reads the resulting neighbours.
 */
namespace Arcade.Game;

/// <summary>A junction marker placed on a road; markers closer than <see cref="LinkDistance"/> link to each other at start.</summary>
public class RoadAttachPointBehaviour : TransformBehaviour
{
    public const float LinkDistance = 0.5f;

    public static readonly List<RoadAttachPointBehaviour> points = new();
    static readonly RunState.Token reset = RunState.Register(static () => points.Clear());

    protected RoadBehaviour? m_road;
    public readonly List<RoadAttachPointBehaviour> Links = new();
    /// <summary>Set in the stage scenes; read by nothing.</summary>
    public bool low;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_road = Owner.GetComponentInParent<RoadBehaviour>();
        points.Add(this);
    }

    /// <summary>Links the near markers, then drops the marker's own drawing.</summary>
    protected override void Start()
    {
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            // The limit is exclusive: markers 0.49 apart link, markers exactly 0.5 apart do not.
            if (point != null && point != this && Vector3.Distance(point.GetPosition(), GetPosition()) < LinkDistance) Link(point);
        }
        Utility.Destroy(GetComponent<MeshRenderer>());
        Utility.Destroy(GetComponent<MeshFilter>());
    }

    /// <summary>
    /// Leaves the shared list so that markers starting later do not link to this one.
    /// </summary>
    protected override void OnDestroy() => points.Remove(this);

    public void Link(RoadAttachPointBehaviour? point)
    {
        if (point == null || point == this) return;
        // Both markers of a pair can get here from their own Start, so each side is checked before
        // adding and a repeated link changes nothing.
        if (!Links.Contains(point)) Links.Add(point);
        if (!point.Links.Contains(this)) point.Links.Add(this);
    }

    public RoadAttachPointBehaviour? GetLink(RoadAttachPointBehaviour? except)
    {
        // Takes the first neighbour in link order: with links A and B, excepting A gives B, and
        // excepting null gives A.
        for (int i = 0; i < Links.Count; i++)
            if (Links[i] != null && Links[i] != except) return Links[i];
        return null;
    }

    public RoadAttachPointBehaviour? GetOppositePoint(RoadAttachPointBehaviour? point) => null;

    public RoadBehaviour? Road() => m_road;

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }
}
