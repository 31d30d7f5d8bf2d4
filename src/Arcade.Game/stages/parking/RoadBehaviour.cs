namespace Arcade.Game;

/// <summary>
/// A road of a parking stage: a path along which cars queue towards its end, one <see cref="CarBehaviour.fRoadInterval"/>
/// apart. Roads form a network: a road whose start lies on another branches off it, a road whose end lies
/// on another feeds it. When a car leaves, the road refills from that network or from its terminal, and
/// every road that gives a car refills in turn. Every live road is in <see cref="roads"/>.
/// </summary>
public class RoadBehaviour : PathBehaviour
{
    /// <summary>How close to another road's path a road's end point must lie to join it.</summary>
    const float LinkDistance = 0.15f;
    const int ArrangeFrames = 2;
    const float LineupDelay = 0.015f;

    public static readonly List<RoadBehaviour> roads = new();
    static readonly HashSet<RoadBehaviour> counted = new();
    static readonly List<RoadBehaviour> candidates = new();
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        roads.Clear();
        counted.Clear();
        candidates.Clear();
    });

    protected RoadGateBehaviour? m_gate;
    protected TernalBehaviour? m_ternalbehaviour;
    protected RoadBehaviour? m_start_link_road;
    protected RoadBehaviour? m_end_link_road;
    protected float fStartPosition;
    protected float fEndPosition;
    public readonly List<RoadBehaviour> AttachRoads = new();
    public readonly List<CarBehaviour> cars = new();
    protected int nQuantitative;
    /// <summary>Correction of the capacity, set in the stage scene.</summary>
    public int nRevision;

    public static List<RoadBehaviour> GetList() => roads;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_gate = Owner.GetComponentInParent<RoadGateBehaviour>();
        roads.Add(this);
        nQuantitative = nRevision + (int)Math.Round(Length() / CarBehaviour.fRoadInterval - 0.5f, MidpointRounding.ToEven);
        if (m_creator == null) Log.Warning("Road " + Owner.Name + " has no path", this);
    }

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        roads.Remove(this);
        Messenger.Cancel(funcArrange);
    }

    /// <summary>Finds the roads this road's start and end lie on, and arranges its cars two frames later.</summary>
    public void Initialize()
    {
        var path = Path();
        if (path == null) return;
        Vector3 start = path.GetPointAtDistance(0f);
        m_start_link_road = FindRoad(start);
        if (m_start_link_road != null) fStartPosition = m_start_link_road.ClosestDistance(start);
        Vector3 end = path.GetPointAtDistance(Length());
        m_end_link_road = FindRoad(end);
        if (m_end_link_road != null)
        {
            fEndPosition = m_end_link_road.ClosestDistance(end);
            if (!m_end_link_road.AttachRoads.Contains(this)) m_end_link_road.Attach(this);
        }
        Messenger.PostSkip(funcArrange, ArrangeFrames);
    }

    /// <summary>The first other road whose path passes within <see cref="LinkDistance"/> of the point.</summary>
    RoadBehaviour? FindRoad(Vector3 point)
    {
        for (int i = 0; i < roads.Count; i++)
        {
            var road = roads[i];
            if (road == null || road == this || road.Path() == null) continue;
            if (Vector3.Distance(road.GetNearPoint(point), point) < LinkDistance) return road;
        }
        return null;
    }

    float ClosestDistance(Vector3 point)
    {
        var path = Path();
        return path == null ? 0f : path.GetClosestDistanceAlongPath(point);
    }

    public void funcArrange(object? wParam, object? lParam)
    {
        if (this == null) return;
        Arrange();
    }

    /// <summary>Orders the cars by track value, front first, and puts each on its slot at once.</summary>
    public void Arrange()
    {
        for (int i = 0; i < cars.Count; i++)
            for (int j = i + 1; j < cars.Count; j++)
                if (cars[j].GetTrackValue() > cars[i].GetTrackValue()) (cars[i], cars[j]) = (cars[j], cars[i]);
        for (int i = 0; i < cars.Count; i++) cars[i].SetTrackValue(Slot(i));
    }

    /// <summary>The distance of the i-th place from the front.</summary>
    public float Slot(int index) => Math.Max(Length() - (index + 1) * CarBehaviour.fRoadInterval, 0f);

    public void Register(CarBehaviour? car)
    {
        if (car == null || cars.Contains(car)) return;
        cars.Add(car);
    }

    /// <summary>Takes the car off the road; a road left with room refills.</summary>
    public void Out(CarBehaviour? car)
    {
        if (car == null || !cars.Remove(car)) return;
        if (!IsFull()) Refill();
    }

    /// <summary>Every car drives to its slot.</summary>
    public void Lineup()
    {
        for (int i = 0; i < cars.Count; i++) cars[i].Track(Slot(i), LineupDelay);
    }

    /// <summary>Its places are taken: by the cars lined up on it and by sent cars that have yet to leave it.</summary>
    public bool IsFull() => cars.Count + Leaving() >= nQuantitative;

    int Leaving()
    {
        int leaving = 0;
        var all = CarBehaviour.cars;
        for (int i = 0; i < all.Count; i++)
            if (all[i] != null && all[i].Road() == this && all[i].IsLeaving()) leaving++;
        return leaving;
    }

    /// <summary>A sent car has left the road: the road brings a car when that has made room.</summary>
    public void RefillWhenRoom()
    {
        if (!IsFull()) Refill();
    }

    /// <summary>Cars on this road; a full road adds its terminal's queue and, upstream, what its feeders and start link hold.</summary>
    public int GetCarCount(bool upstream)
    {
        counted.Clear();
        int count = CountFrom(upstream);
        counted.Clear();
        return count;
    }

    /// <summary>Each road is counted once, so a cycle of roads ends.</summary>
    int CountFrom(bool upstream)
    {
        if (!counted.Add(this)) return 0;
        int count = cars.Count;
        if (!IsFull()) return count;
        if (upstream) count += CountUpstream();
        if (m_ternalbehaviour != null) count += m_ternalbehaviour.Count();
        return count;
    }

    int CountUpstream()
    {
        int count = 0;
        for (int i = 0; i < AttachRoads.Count; i++)
            if (AttachRoads[i] != null) count += AttachRoads[i].CountFrom(true);
        if (m_start_link_road != null) count += m_start_link_road.CountFrom(true);
        return count;
    }

    public int GetAttachCarCount()
    {
        int count = 0;
        for (int i = 0; i < AttachRoads.Count; i++)
            if (AttachRoads[i] != null) count += AttachRoads[i].GetCarCount(false);
        return count;
    }

    /// <summary>The feeder with room and the fewest cars; on a tie the earlier one.</summary>
    public RoadBehaviour? FindLowAttachRoad()
    {
        RoadBehaviour? best = null;
        int fewest = int.MaxValue;
        for (int i = 0; i < AttachRoads.Count; i++)
        {
            var road = AttachRoads[i];
            if (road == null || road.IsFull()) continue;
            int count = road.GetCarCount(false);
            if (count >= fewest) continue;
            best = road;
            fewest = count;
        }
        return best;
    }

    /// <summary>Brings one car: from the road it branches off, from a feeder into a gap, from any feeder, else from its terminal.</summary>
    void Refill()
    {
        if (PullFromStartLink()) return;
        if (PullIntoGap()) return;
        if (IsFull()) return;
        if (PullFromAnyFeeder()) return;
        if (m_ternalbehaviour != null && m_ternalbehaviour.Count() > 0) m_ternalbehaviour.Create();
    }

    bool PullFromStartLink()
    {
        var source = m_start_link_road;
        if (source == null || AttachRoads.Contains(source) || !source.HoldsCarBehind(fStartPosition)) return false;
        Pull(source, fStartPosition, -1, 0f);
        return true;
    }

    bool HoldsCarBehind(float distance)
    {
        for (int i = 0; i < cars.Count; i++)
            if (cars[i].GetTrackValue() < distance) return true;
        return false;
    }

    /// <summary>
    /// With a chance of a / (a + 1) for a feeders holding cars: the first gap of the queue, from the front,
    /// that holds the junction of a feeder which holds a car and passes its own draw takes that feeder's car.
    /// </summary>
    bool PullIntoGap()
    {
        int holding = FillCandidates();
        if (holding == 0 || !Utility.Random(Utility.Divide(holding, holding + 1) * 100f)) return false;
        float before = Length();
        for (int i = 0; i < cars.Count; i++)
        {
            float at = cars[i].GetTrackValue();
            var feeder = FeederInGap(Math.Min(before, at), Math.Max(before, at), holding);
            if (feeder != null)
            {
                Pull(feeder, feeder.Length(), i, 0f);
                return true;
            }
            before = at;
        }
        return false;
    }

    RoadBehaviour? FeederInGap(float low, float high, int holding)
    {
        for (int i = 0; i < AttachRoads.Count; i++)
        {
            var feeder = AttachRoads[i];
            if (feeder == null || feeder.cars.Count == 0) continue;
            float junction = feeder.fEndPosition;
            if (junction < low || junction >= high) continue;
            if (Utility.Random(Utility.Divide(1f, holding) * 100f)) return feeder;
        }
        return null;
    }

    /// <summary>A feeder chosen uniformly among those holding a car; false when none holds one.</summary>
    bool PullFromAnyFeeder()
    {
        if (GetAttachCarCount() <= 0 || FillCandidates() == 0) return false;
        var feeder = candidates[Utility.Random(0, candidates.Count - 1)];
        Pull(feeder, feeder.Length(), -1, feeder.fEndPosition);
        return true;
    }

    /// <summary>Lists the feeders holding at least one car; returns how many.</summary>
    int FillCandidates()
    {
        candidates.Clear();
        for (int i = 0; i < AttachRoads.Count; i++)
            if (AttachRoads[i] != null && AttachRoads[i].cars.Count > 0) candidates.Add(AttachRoads[i]);
        return candidates.Count;
    }

    /// <summary>
    /// Moves the source's car nearest behind the distance onto this road at once: appended at the entry
    /// distance, or inserted at the index on that slot.
    /// </summary>
    public void Pull(RoadBehaviour? source, float distance, int index, float entry)
    {
        if (source == null) return;
        var car = source.NearestBehind(distance);
        if (car == null) return;
        source.Out(car);
        source.Lineup();
        if (index < 0) cars.Add(car);
        else
        {
            cars.Insert(Math.Min(index, cars.Count), car);
            entry = Slot(index);
        }
        car.In(this, entry);
        MakeRoom(car);
    }

    /// <summary>
    /// A car put on the road close behind one that is still driving off to its place moves that one on to a
    /// car's length ahead, and so on up the queue, so that no two bodies overlap while they line up. A car
    /// is never put past where it is heading, nor nearer a sent car ahead.
    /// </summary>
    public void MakeRoom(CarBehaviour? car)
    {
        int index = car == null ? -1 : cars.IndexOf(car);
        for (int i = index; i > 0; i--)
        {
            var behind = cars[i];
            var ahead = cars[i - 1];
            if (behind == null || ahead == null) return;
            float least = behind.fDistance + CarBehaviour.CarLength;
            if (ahead.fDistance >= least) return;
            float most = Math.Min(Math.Min(ahead.GetTrackValue(), ahead.EndDistance()), ahead.fDistance + ahead.RoomAhead());
            if (most > ahead.fDistance) ahead.SetTrackValue(Math.Min(least, most));
        }
    }

    CarBehaviour? NearestBehind(float distance)
    {
        CarBehaviour? nearest = null;
        float gap = float.MaxValue;
        for (int i = 0; i < cars.Count; i++)
        {
            float at = cars[i].GetTrackValue();
            if (at >= distance || Math.Abs(at - distance) >= gap) continue;
            nearest = cars[i];
            gap = Math.Abs(at - distance);
        }
        return nearest;
    }

    public void Attach(TernalBehaviour? terminal)
    {
        if (terminal != null) m_ternalbehaviour = terminal;
    }

    public void Attach(RoadBehaviour? road)
    {
        if (road != null) AttachRoads.Add(road);
    }

    public List<RoadBehaviour> GetAttachRoads()
    {
        if (m_start_link_road == null && m_end_link_road == null) Initialize();
        return AttachRoads;
    }

    public List<CarBehaviour> GetCars() => cars;

    public TernalBehaviour? Ternal() => m_ternalbehaviour;

    public bool ExistTernal() => m_ternalbehaviour != null;

    public int GetQuantitative() => nQuantitative;

    public RoadBehaviour? GetStartLinkRoad() => m_start_link_road;

    public float GetEndPosition() => fEndPosition;

    public Vector3 GetPosition()
    {
        var node = Transform;
        return node == null ? Vector3.Zero : node.Position;
    }

    /// <summary>The road has a gate and is that gate's main road.</summary>
    public bool IsGateRoad() => m_gate != null && m_gate.Road() == this;

    /// <summary>The road, other than the one excepted and not full, whose path passes nearest to the point.</summary>
    public static RoadBehaviour? FindNearRoad(Vector3 point, RoadBehaviour? except)
    {
        RoadBehaviour? best = null;
        float nearest = float.MaxValue;
        for (int i = 0; i < roads.Count; i++)
        {
            var road = roads[i];
            if (road == null || road == except || road.IsFull() || road.Path() == null) continue;
            float distance = Vector3.Distance(road.GetNearPoint(point), point);
            if (distance >= nearest) continue;
            best = road;
            nearest = distance;
        }
        return best;
    }

    /// <summary>True when no road holds a car.</summary>
    public static bool IsAllClear()
    {
        for (int i = 0; i < roads.Count; i++)
            if (roads[i] != null && roads[i].cars.Count > 0) return false;
        return true;
    }
}
