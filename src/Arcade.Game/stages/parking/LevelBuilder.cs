namespace Arcade.Game;

/// <summary>
/// Chooses how many cars of which kinds a gated road stage gets and spreads them over the gates, the least
/// loaded first, overflowing into a gate's terminal when its roads are full. The result differs from play to play.
/// </summary>
public class LevelBuilder : TransformBehaviour
{
    const int ShufflesPerCar = 5;

    protected readonly List<RoadGateBehaviour> m_gates = new();
    protected readonly List<CarBehaviour> m_cars = new();
    readonly List<CarBehaviour> picks = new();
    /// <summary>How many cars to place; 0 places one of each template, a negative count none.</summary>
    public int Count;

    /// <summary>Collects the hidden car templates and the gates; only in a running game.</summary>
    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        if (ApplicationBehaviourBase.This == null) return;
        Owner.GetComponentsInChildren(true, m_cars);
        for (int i = 0; i < m_cars.Count; i++) Utility.Inactive(m_cars[i].Owner);
        Owner.GetComponentsInChildren(false, m_gates);
    }

    /// <summary>Builds one after-frame pass later, once every object of the stage has started.</summary>
    protected override void Start() => Messenger.PostSkip(funcBuild, 1);

    public void funcBuild(object? wParam, object? lParam)
    {
        if (this == null) return;
        Build();
    }

    public void Build()
    {
        if (m_cars.Count == 0) return;
        ChoosePicks();
        Shuffle(picks);
        while (picks.Count > 0)
        {
            var gate = FindGate();
            if (gate == null) break;
            Place(gate, picks[0]);
            picks.RemoveAt(0);
        }
        if (picks.Count > 0) Log.Warning("LevelBuilder " + Owner.Name + ": " + picks.Count + " cars did not fit on the roads", this);
        picks.Clear();
    }

    void ChoosePicks()
    {
        picks.Clear();
        if (Count < 0) return;
        if (Count == 0 || Count == m_cars.Count)
        {
            picks.AddRange(m_cars);
            return;
        }
        for (int templates = m_cars.Count, k = templates; k < Count; k++) m_cars.Add(m_cars[k % templates]);
        Shuffle(m_cars);
        for (int i = 0; i < Count; i++) picks.Add(m_cars[i]);
    }

    /// <summary>5 × n random swaps of two entries.</summary>
    static void Shuffle(List<CarBehaviour> list)
    {
        int last = list.Count - 1;
        for (int n = 0; n < ShufflesPerCar * list.Count; n++)
        {
            int a = Utility.Random(0, last);
            int b = Utility.Random(0, last);
            if (a != b) (list[a], list[b]) = (list[b], list[a]);
        }
    }

    /// <summary>The gate with the fewest cars that still takes one (room on its roads or a terminal); on a tie the earlier.</summary>
    RoadGateBehaviour? FindGate()
    {
        RoadGateBehaviour? best = null;
        int fewest = int.MaxValue;
        for (int i = 0; i < m_gates.Count; i++)
        {
            var gate = m_gates[i];
            if (gate == null || (gate.IsFull() && !gate.ExistTernal())) continue;
            int count = gate.GetCarCount(true);
            if (count >= fewest) continue;
            best = gate;
            fewest = count;
        }
        return best;
    }

    static void Place(RoadGateBehaviour gate, CarBehaviour template)
    {
        if (gate.IsFull())
        {
            var terminal = gate.Ternal();
            if (terminal != null) terminal.In(template);
            return;
        }
        var copy = Utility.Create(Vector3.Zero, template.Owner);
        if (copy == null) return;
        var car = copy.GetComponent<CarBehaviour>();
        if (car == null) return;
        Utility.Active(copy.Owner);
        car.Initialize(gate.FindLowRoad());
        var road = car.Road();
        car.Outline(road != null && road.GetCarCount(false) == 1 && road.IsGateRoad());
    }
}
