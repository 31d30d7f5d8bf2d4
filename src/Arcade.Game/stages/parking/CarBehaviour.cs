namespace Arcade.Game;

/// <summary>
/// A car of a parking stage. It stands at a distance along its road's path and drives towards a target
/// distance at its speed after an optional delay, waits behind a car it touches, and once sent off leaves
/// its road at the end and drives straight on to the slot line, where it waits its turn at the bar, queued
/// behind any car already waiting in its lane. Every live car is in <see cref="cars"/>.
/// </summary>
public class CarBehaviour : PieceBehaviour
{
    public const float fRoadInterval = 1.0f;
    /// <summary>Kept off the road's last usable distance, so that the path never wraps round to its start.</summary>
    const float EndMargin = 0.015f;
    const float PopTime = 0.35f;
    const float PopPower = 2f;
    const float PopDelayPerUnit = 0.15f;
    /// <summary>Room for the few cars that can touch one, so that a contact allocates nothing.</summary>
    const int ContactRoom = 4;
    /// <summary>A car's length, bumper to bumper: the length of its contact volume.</summary>
    public const float CarLength = 0.84f;
    /// <summary>Room left between a car and the one it queues behind.</summary>
    const float QueueGap = 0.06f;
    /// <summary>Another car this far to the side or nearer is in the way: half a car's width and half a turned car's length.</summary>
    const float LaneReach = 0.7f;
    /// <summary>How far a car waiting at the slot line stands over it, so that the line's trigger sees it.</summary>
    const float LinePress = 0.02f;

    public static readonly List<CarBehaviour> cars = new();
    /// <summary>How many cars have been sent off; each sent car takes the next number as its turn at the bar.</summary>
    static int sentCount;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        cars.Clear();
        sentCount = 0;
    });

    protected RoadGateBehaviour? m_gate;
    protected RoadBehaviour? m_road;
    protected Collider? m_collider;
    protected MeshOutline? m_outline;

    public CarColor nColor = CarColor.NOTHING;
    public float fDistance;
    public float fMove;
    public float fSpeed;
    public float fDelay;
    public readonly List<CarBehaviour> Contacts = new(ContactRoom);
    protected bool isParking;
    /// <summary>The bar has the car: from then on the bar moves it, even when it wakes the car up.</summary>
    bool isHanded;
    /// <summary>The car's turn at the bar, given when it is sent off.</summary>
    public int nTurn;

    /// <summary><see cref="funcOutline"/> as one cached delegate, for the gate to post without allocating.</summary>
    public readonly CallBack OutlineCallBack;

    public CarBehaviour() => OutlineCallBack = funcOutline;

    public static List<CarBehaviour> GetCars() => cars;

    /// <summary>Runs again whenever it is called: finds the collider and outline, names the car after its colour.</summary>
    protected override void Awake()
    {
        base.Awake();
        m_collider = Owner.GetComponentInChildren<Collider>();
        m_outline = Owner.GetComponentInChildren<MeshOutline>(true);
        Owner.Name = "Car-" + nColor;
        // A copy of a car template gets an empty list without room; the room is made here, not in play.
        if (Contacts.Capacity < ContactRoom) Contacts.Capacity = ContactRoom;
        if (!cars.Contains(this)) cars.Add(this);
    }

    protected override void Start()
    {
        Initialize(null);
        if (fDistance == fMove || fMove == 0f) Inactive();
    }

    /// <summary>Places the car on a road: the one given, else the nearest road that is not full.</summary>
    public void Initialize(RoadBehaviour? road)
    {
        if (m_road != null) return;
        if (road == null) road = RoadBehaviour.FindNearRoad(GetPosition(), null);
        if (road != null)
        {
            In(road, 0f);
            SetTrackValue(fDistance);
        }
        m_gate = Owner.GetComponentInParent<RoadGateBehaviour>();
    }

    /// <summary>Puts the car on the road at the distance at once.</summary>
    public void In(RoadBehaviour? road, float distance)
    {
        if (road == null) return;
        m_road = road;
        road.Register(this);
        SetTrackValue(distance);
        Contacts.Clear();
    }

    public void SetTrackValue(float distance)
    {
        fDistance = distance;
        if (m_road == null) return;
        Pose();
    }

    void Pose()
    {
        var path = m_road!.Path();
        var node = Transform;
        if (path == null || node == null) return;
        node.Rotation = path.GetRotationAtDistance(fDistance);
        node.Position = path.GetPointAtDistance(fDistance);
    }

    /// <summary>The distance at which the car has reached the end of its road.</summary>
    public float EndDistance() => m_road == null ? 0f : m_road.Length() - EndMargin;

    /// <summary>Drives to the target distance, kept on the road, after the delay.</summary>
    public void Track(float distance, float delay)
    {
        if (m_road == null) return;
        fMove = Utility.Clamp(0f, EndDistance(), distance);
        fDelay = delay;
        Active();
    }

    /// <summary>Sends the car off: it drives to the end of its road and on to the slot bar.</summary>
    public void Startup(float delay)
    {
        if (m_road == null) return;
        if (!isParking) nTurn = ++sentCount;
        isParking = true;
        fMove = EndDistance();
        fDelay = delay;
        Active();
    }

    public override int Turn() => nTurn;

    /// <summary>
    /// Every car sent before this one has reached the bar: none of them is still on the way, except those
    /// queued behind this very car, which cannot come before it.
    /// </summary>
    public override bool IsDue()
    {
        for (int i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (car != null && car != this && car.isParking && car.nTurn < nTurn && car.Gap(this) == float.MaxValue) return false;
        }
        return true;
    }

    /// <summary>How far the car can drive on before it would come too near a sent or waiting car ahead in its lane.</summary>
    public float RoomAhead() => MathF.Max(Clearance(SlotController.current, out _), 0f);

    /// <summary>The place the car occupies or is heading for.</summary>
    public float GetTrackValue() => IsDriving() ? fMove : fDistance;

    public RoadBehaviour? Road() => m_road;

    public RoadGateBehaviour? Gate() => m_gate;

    public bool IsParking() => isParking;

    public bool IsDriving() => Enabled;

    public bool IsActive() => Enabled;

    public void Active() => SetEnable(true);

    public void Inactive() => SetEnable(false);

    public void SetEnable(bool enable)
    {
        if (Enabled != enable) Enabled = enable;
    }

    /// <summary>Switches the mark of the next car to go.</summary>
    public void Outline(bool on)
    {
        if (cachedTransform == null) Awake();
        if (m_outline != null && m_outline.Enabled != on) m_outline.Enabled = on;
    }

    public void funcOutline(object? wParam, object? lParam)
    {
        if (this == null) return;
        Outline(wParam is bool on ? on : true);
    }

    protected override void Update()
    {
        if (fDelay > 0f)
        {
            fDelay -= Time.DeltaTime;
            return;
        }
        if (Contacts.Count > 0 && !isParking)
        {
            Outline(false);
            return;
        }
        if (m_road != null)
        {
            DriveAlongRoad();
            return;
        }
        DriveToSlots();
    }

    /// <summary>
    /// How far a car may drive along its road: short of any sent or waiting car ahead in its lane, and when
    /// lining up, a car's length short of the car ahead in its road's queue. This
    /// keeps a car that came onto the road already touching the one ahead (pulled in at a junction, or
    /// brought by a garage) from driving into it: it never enters that car's volume, so it has no contact.
    /// </summary>
    float Room()
    {
        if (m_road == null) return float.MaxValue;
        float clear = fDistance + RoomAhead();
        if (isParking) return clear;
        var queue = m_road.GetCars();
        int index = queue.IndexOf(this);
        if (index <= 0) return clear;
        var ahead = queue[index - 1];
        if (ahead == null || ahead.fDistance <= fDistance) return clear;
        return MathF.Min(clear, ahead.fDistance - CarLength);
    }

    void DriveAlongRoad()
    {
        float end = EndDistance();
        if (fDistance < end) Advance(end);
        Pose();
        if (fDistance < end) return;
        if (isParking) LeaveRoad();
        else Inactive();
    }

    void Advance(float end)
    {
        float next = fDistance + Time.DeltaTime * fSpeed;
        float room = Room();
        if (next > room)
        {
            if (room > fDistance) fDistance = MathF.Min(room, end);
            Outline(false);
            return;
        }
        fDistance = next;
        if (fDistance > end)
        {
            fDistance = end;
            return;
        }
        if (fDistance < fMove) return;
        fDistance = fMove;
        if (!isParking) Inactive();
    }

    void LeaveRoad()
    {
        var road = m_road!;
        Outline(false);
        var gate = road.Owner.GetComponentInParent<RoadGateBehaviour>();
        if (gate != null) gate.Out(this);
        road.Out(this);
        m_road = null;
        road.RefillWhenRoom();
    }

    /// <summary>A sent car still on its road, perhaps held up there by the queue ahead: it still takes up room on the road.</summary>
    public bool IsLeaving() => isParking && m_road != null;

    /// <summary>
    /// Without a road a car that was sent off drives straight on to the slot line and waits there for the
    /// bar. Behind a car already waiting in its lane it stops a little short and waits there, in turn.
    /// </summary>
    void DriveToSlots()
    {
        var slots = SlotController.current;
        var node = Transform;
        if (slots == null || node == null || !isParking || isHanded) return;
        float toLine = slots.Height(node.Position) - CarLength * 0.5f + LinePress - slots.LineHeight();
        float room = Clearance(slots, out bool queued);
        float step = MathF.Max(MathF.Min(Time.DeltaTime * fSpeed, MathF.Min(toLine, room)), 0f);
        node.Position += node.Forward * step;
        if (step >= toLine || (queued && step >= room)) Arrive(slots);
    }

    /// <summary>
    /// How far the car can drive before it is a small gap behind the nearest car ahead in its lane: sent
    /// cars, cars waiting for the bar and cars coming in from the line. <paramref name="waiting"/> tells
    /// whether that car is waiting for the bar, so that this one can queue behind it.
    /// </summary>
    float Clearance(SlotController? slots, out bool waiting)
    {
        waiting = false;
        float best = float.MaxValue;
        for (int i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (car != null && car.isParking) Nearer(car, false, ref best, ref waiting);
        }
        if (slots == null) return best;
        for (int i = 0; i < slots.Waits.Count; i++) Nearer(slots.Waits[i], true, ref best, ref waiting);
        var row = slots.Slots();
        for (int i = 0; i < row.Count; i++) Nearer(row[i].Piece(), false, ref best, ref waiting);
        return best;
    }

    /// <summary>The nearest waiting car ahead in this car's lane, which has to go in first.</summary>
    public override PieceBehaviour? WaitingAhead(List<PieceBehaviour> waits)
    {
        PieceBehaviour? nearest = null;
        float best = float.MaxValue;
        for (int i = 0; i < waits.Count; i++)
        {
            float gap = Gap(waits[i]);
            if (gap >= best) continue;
            best = gap;
            nearest = waits[i];
        }
        return nearest;
    }

    void Nearer(PieceBehaviour? other, bool isWaiting, ref float best, ref bool waiting)
    {
        float gap = Gap(other);
        if (gap >= best) return;
        best = gap;
        waiting = isWaiting;
    }

    /// <summary>The room between this car and the other when it stands ahead in this car's lane; the largest float otherwise.</summary>
    float Gap(PieceBehaviour? other)
    {
        var node = Transform;
        if (other == null || other == this || node == null) return float.MaxValue;
        var offset = other.GetPosition() - node.Position;
        float ahead = Vector3.Dot(offset, node.Forward);
        if (ahead <= 0f || MathF.Abs(Vector3.Dot(offset, node.Right)) >= LaneReach) return float.MaxValue;
        return ahead - CarLength - QueueGap;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null) return;
        int layer = other.Owner.Layer;
        if (layer == Layer.nCar) Touch(other.GetComponentInParent<CarBehaviour>());
        else if (layer == Layer.nGoal) Arrive(other.GetComponentInParent<SlotController>());
    }

    /// <summary>
    /// A car moved onto another car's road while already touching it never enters its volume again, so the
    /// contact is looked at again while they touch: the car behind on the same road still waits.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nCar) return;
        Touch(other.GetComponentInParent<CarBehaviour>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == null || other.Owner.Layer != Layer.nCar) return;
        var car = other.GetComponentInParent<CarBehaviour>();
        if (car != null) Contacts.Remove(car);
    }

    /// <summary>Remembers a car ahead on the same road: ahead by z for a leaving car, by track value otherwise.</summary>
    void Touch(CarBehaviour? other)
    {
        if (other == null || other == this || Contacts.Contains(other) || other.m_road != m_road) return;
        if (isParking ? GetPosition().z > other.GetPosition().z : GetTrackValue() < other.GetTrackValue()) Contacts.Add(other);
    }

    /// <summary>The slot bar takes a driving car; either way the car stops and leaves the registry.</summary>
    void Arrive(SlotController? slots)
    {
        if (isHanded) return;
        if (slots != null && IsDriving())
        {
            isHanded = true;
            slots.MoveAndIn(this, false);
        }
        Outline(false);
        Inactive();
        cars.Remove(this);
    }

    /// <summary>The pop-in at the start of the stage: grows from nothing, later the farther it stands from the origin.</summary>
    public void Opening()
    {
        var node = Transform;
        if (node == null || node.LocalScale.SqrMagnitude < 1e-10f) return;
        var size = node.LocalScale;
        node.LocalScale = Vector3.Zero;
        var scale = Scale(true);
        if (scale != null) scale.ON(size, PopTime, PopPower, node.Position.Magnitude * PopDelayPerUnit, EndAction.NOTHING);
    }

    /// <summary>The slot bar and the road forget the car, so that neither reaches a destroyed one.</summary>
    protected override void OnDestroy()
    {
        var slots = SlotController.current;
        if (slots != null) slots.Release(this);
        if (m_road != null) m_road.GetCars().Remove(this);
        cars.Remove(this);
    }
}
