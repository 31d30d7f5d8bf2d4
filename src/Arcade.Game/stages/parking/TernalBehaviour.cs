namespace Arcade.Game;

/// <summary>
/// A car terminal: a depot beside a road holding a queue of car templates not yet on the road. It shows how
/// many wait and puts the next one on the road whenever the road has room and nothing else can refill it.
/// </summary>
public class TernalBehaviour : TransformBehaviour
{
    const float EntryDistance = 0.5f;

    protected RoadBehaviour? m_road;
    /// <summary>The label of the queue length: set in the scene, else the first on the object or its active descendants.</summary>
    public TextBehaviour? m_count;
    /// <summary>The queue of car templates, front first.</summary>
    public List<CarBehaviour> cars = new();

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (m_count == null) m_count = Owner.GetComponentInChildren<TextBehaviour>();
    }

    /// <summary>Shows the count once every object of the stage is live (the label may sit on another root), then joins the nearest road.</summary>
    protected override void Start()
    {
        ShowCount();
        if (ApplicationBehaviourBase.This == null) return;
        m_road = FindRoad(GetPosition());
        if (m_road != null) m_road.Attach(this);
    }

    /// <summary>The road whose path passes nearest to the point; on a tie the earlier one.</summary>
    static RoadBehaviour? FindRoad(Vector3 point)
    {
        RoadBehaviour? best = null;
        float nearest = float.MaxValue;
        var roads = RoadBehaviour.roads;
        for (int i = 0; i < roads.Count; i++)
        {
            var road = roads[i];
            if (road == null || road.Path() == null) continue;
            float distance = Vector3.Distance(road.GetNearPoint(point), point);
            if (distance >= nearest) continue;
            best = road;
            nearest = distance;
        }
        return best;
    }

    public void In(CarBehaviour? car)
    {
        if (car == null) return;
        cars.Add(car);
        ShowCount();
    }

    public int Count() => cars.Count;

    public RoadBehaviour? Road() => m_road;

    /// <summary>A copy of the front template drives out of the terminal onto the nearest road with room.</summary>
    public void Create()
    {
        if (cars.Count == 0 || cars[0] == null) return;
        var copy = Utility.Create(GetPosition(), cars[0].Owner);
        if (copy == null) return;
        var car = copy.GetComponent<CarBehaviour>();
        if (car == null) return;
        Utility.Active(copy.Owner);
        car.Initialize(null);
        car.SetTrackValue(EntryDistance);
        var road = car.Road();
        if (road != null) road.MakeRoom(car);
        car.Outline(false);
        cars.RemoveAt(0);
        ShowCount();
    }

    void ShowCount()
    {
        if (m_count != null) m_count.Set(cars.Count);
    }

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }
}
