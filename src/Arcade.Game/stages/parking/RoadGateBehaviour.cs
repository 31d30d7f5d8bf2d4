namespace Arcade.Game;

/// <summary>
/// The tappable exit of a group of roads. A tap starts the stage, sends the front car of the main road off,
/// lets the roads refill and line up, marks the next front car, opens the barrier until every released car
/// has passed, and asks the stage whether it is cleared. Every live gate is in <see cref="gates"/>.
/// </summary>
public class RoadGateBehaviour : TransformBehaviour, IPointerClickHandler
{
    public const string OpenParameter = "Open";
    const float SendDelay = 0.015f;
    const float OutlineDelay = 0.5f;
    const float FirstCloseCheck = 0.15f;
    const float CloseCheck = 0.35f;
    const float ClearDelay = 1f;
    const int CarRoom = 8;

    public static readonly List<RoadGateBehaviour> gates = new();
    static readonly RunState.Token reset = RunState.Register(static () => gates.Clear());

    protected AnimatorBehaviour? m_animator;
    protected RoadBehaviour? m_roadbehaviour;
    public readonly List<RoadBehaviour> roads = new();
    /// <summary>Room for the cars a few quick taps release, so that a tap allocates nothing.</summary>
    public readonly List<CarBehaviour> Waits = new(CarRoom);
    protected readonly List<CarBehaviour> m_inside = new(CarRoom);
    /// <summary>The close check as one cached delegate and the outline's argument boxed once, so a tap allocates nothing.</summary>
    readonly CallBack closeCheck;
    readonly object outlineOn = true;

    public RoadGateBehaviour() => closeCheck = funcClose;

    public static List<RoadGateBehaviour> GetRoadGates() => gates;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_animator = Owner.GetComponentInChildren<AnimatorBehaviour>();
        m_roadbehaviour = Owner.GetComponentInChildren<RoadBehaviour>();
        Owner.GetComponentsInChildren(false, roads);
        gates.Add(this);
        if (m_roadbehaviour == null) Log.Warning("Gate " + Owner.Name + " has no road", this);
    }

    protected override void OnDestroy()
    {
        gates.Remove(this);
        Messenger.Cancel(closeCheck);
    }

    public void OnPointerClick(PointerEventData data) => Tap();

    /// <summary>What a tap on the gate does.</summary>
    public void Tap()
    {
        var stage = StageBehaviour.current;
        if (stage != null && !stage.IsPlay() && !stage.IsComplete()) stage.OnStart();
        var road = m_roadbehaviour;
        if (road == null || road.GetCars().Count == 0) return;
        if (m_animator != null) m_animator.Bool(OpenParameter, true);
        SendFront(road);
        Messenger.Cancel(closeCheck);
        Messenger.Post(closeCheck, FirstCloseCheck);
        PlayEngine();
        if (stage != null && stage.CheckClear()) stage.Clear(ClearDelay);
    }

    void SendFront(RoadBehaviour road)
    {
        var car = road.GetCars()[0];
        car.Startup(SendDelay);
        road.Out(car);
        if (!Waits.Contains(car)) Waits.Add(car);
        road.Lineup();
        var cars = road.GetCars();
        if (cars.Count > 0) Messenger.Post(cars[0].OutlineCallBack, outlineOn, null, OutlineDelay);
    }

    static void PlayEngine()
    {
        var engine = SoundController.Engine;
        if (engine != null) engine.ON(0f);
    }

    /// <summary>Closes the barrier once every released car has left its road and the gate; asks again later otherwise.</summary>
    public void funcClose(object? wParam, object? lParam)
    {
        if (this == null) return;
        Waits.RemoveAll(IsGone);
        m_inside.RemoveAll(IsGone);
        if (Waits.Count == 0 && m_inside.Count == 0)
        {
            if (m_animator != null) m_animator.Bool(OpenParameter, false);
            return;
        }
        Messenger.Post(closeCheck, CloseCheck);
    }

    static bool IsGone(CarBehaviour car) => car == null;

    protected override void OnTriggerStay(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nCar) return;
        var car = other.GetComponentInParent<CarBehaviour>();
        if (car != null && car.IsParking() && !m_inside.Contains(car)) m_inside.Add(car);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nCar) return;
        var car = other.GetComponentInParent<CarBehaviour>();
        if (car != null) m_inside.Remove(car);
    }

    /// <summary>A car that has reached the end of its road is no longer waited for.</summary>
    public void Out(CarBehaviour? car)
    {
        if (car != null) Waits.Remove(car);
    }

    public bool IsInside(CarBehaviour? car) => car != null && m_inside.Contains(car);

    /// <summary>The road of this gate where a new car should go.</summary>
    public RoadBehaviour? FindLowRoad()
    {
        var road = m_roadbehaviour;
        if (road == null || !road.IsFull()) return road;
        if (road.GetAttachRoads().Count > 0)
        {
            var feeder = road.FindLowAttachRoad();
            return feeder != null ? feeder : road;
        }
        var link = road.GetStartLinkRoad();
        if (link == null) return road;
        return link.IsFull() ? link.FindLowAttachRoad() : link;
    }

    public int GetCarCount(bool upstream)
    {
        var road = m_roadbehaviour;
        if (road == null) return 0;
        return upstream ? road.GetCarCount(true) : road.GetCars().Count;
    }

    /// <summary>Every road of the gate is full; true for a gate without roads.</summary>
    public bool IsFull()
    {
        for (int i = 0; i < roads.Count; i++)
            if (roads[i] != null && !roads[i].IsFull()) return false;
        return true;
    }

    public bool ExistTernal() => Ternal() != null;

    public TernalBehaviour? Ternal()
    {
        for (int i = 0; i < roads.Count; i++)
            if (roads[i] != null && roads[i].ExistTernal()) return roads[i].Ternal();
        return null;
    }

    public RoadBehaviour? Road() => m_roadbehaviour;

    public PathComponent? Creator() => m_roadbehaviour == null ? null : m_roadbehaviour.Creator();

    public PathComponent? Path() => m_roadbehaviour == null ? null : m_roadbehaviour.Path();

    public float Length() => m_roadbehaviour == null ? 0f : m_roadbehaviour.Length();
}
