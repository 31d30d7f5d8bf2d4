namespace Arcade.Game.Tests;

/// <summary>
/// Plays a parking stage headless the way a player does: it reads the gates, queues and slot bar through
/// the game's own registries and taps gate colliders at their screen points. A careful game waits for the
/// bar to settle before each tap and sends the colour that completes a triple when it can, looking ahead
/// through the queues it can see so that it never fills the bar.
/// </summary>
internal sealed class ParkingPlayer
{
    const int SettleFrames = 900;
    const int NodeBudget = 200_000;

    readonly HeadlessHost host;
    readonly Dictionary<string, bool> explored = new();
    int nodes;

    public ParkingPlayer(HeadlessHost host) => this.host = host;

    public int Taps { get; private set; }

    /// <summary>
    /// Steps until the loading view of a cold start has gone, and the level builder and the roads have put
    /// every car in place and the gates can be tapped.
    /// </summary>
    public bool WaitForCars() => host.RunUntil(() => !ViewLoading.Is() && Gates().Any(g => g.GetCarCount(false) > 0) && Settled() && Gates().All(Reachable), 480);

    /// <summary>Taps one gate after another, each chosen with the bar settled, until the stage ends.</summary>
    public void PlayCarefully(int maxTaps = 200)
    {
        for (int i = 0; i < maxTaps && !Ended(); i++)
        {
            if (!host.RunUntil(() => Settled() || Ended(), SettleFrames) || Ended()) return;
            var gate = Choose();
            if (gate == null) return;
            Tap(gate);
            host.StepFrames(2);
        }
    }

    /// <summary>Taps the first gate that has a car, again and again, a few frames apart, until the stage ends.</summary>
    public void PlayCarelessly(int maxTaps = 200, int framesApart = 6)
    {
        for (int i = 0; i < maxTaps && !Ended(); i++)
        {
            var gate = Gates().FirstOrDefault(g => g.GetCarCount(false) > 0);
            if (gate != null) Tap(gate);
            host.StepFrames(framesApart);
        }
    }

    /// <summary>Steps until the clear or the failed view is open.</summary>
    public bool WaitForResult() => host.RunUntil(() => ViewClear.current != null || ViewFailed.current != null, 600);

    public void Tap(RoadGateBehaviour gate)
    {
        host.Tap(ScreenPoint(gate));
        Taps++;
    }

    /// <summary>Where the gate shows on the screen, through the main camera.</summary>
    public static Vector2 ScreenPoint(RoadGateBehaviour gate)
    {
        var screen = Camera.Main!.WorldToScreenPoint(gate.Node.Position + new Vector3(0f, 0.45f, 0f));
        return new Vector2(screen.x, screen.y);
    }

    /// <summary>The topmost thing under the gate's screen point is the gate, so a tap there reaches it.</summary>
    public static bool Reachable(RoadGateBehaviour gate)
    {
        var hits = new List<RaycastResult>();
        EventSystem.Current!.RaycastAll(new PointerEventData { Position = ScreenPoint(gate) }, hits);
        return hits.Count > 0 && hits[0].Object!.GetComponentInParent<RoadGateBehaviour>() == gate;
    }

    static bool Ended()
    {
        var stage = StageBehaviour.Get();
        return stage == null || stage.IsComplete();
    }

    public static List<RoadGateBehaviour> Gates() => RoadGateBehaviour.gates.Where(g => g != null).ToList();

    /// <summary>No car on its way to the bar and no step of the bar queued.</summary>
    static bool Settled()
    {
        var bar = SlotController.current;
        if (bar == null || bar.IsAction() || bar.IsWait()) return false;
        return !CarBehaviour.cars.Any(c => c != null && c.IsParking());
    }

    /// <summary>The gate to tap: the first move of a plan through the visible queues that never fills the bar, greedy first.</summary>
    RoadGateBehaviour? Choose()
    {
        var gates = Gates().Where(g => g.GetCarCount(false) > 0).ToList();
        if (gates.Count == 0) return null;
        var queues = gates.Select(Upcoming).ToArray();
        var bar = BarColors();
        int capacity = SlotController.current!.Slots().Count;
        explored.Clear();
        nodes = 0;
        foreach (int i in Greedy(queues, new int[queues.Length], bar))
            if (Survives(queues, Advance(new int[queues.Length], i), Add(bar, queues[i][0], capacity), capacity)) return gates[i];
        return gates[Greedy(queues, new int[queues.Length], bar).First()];
    }

    /// <summary>The colours a gate will send, front first: its main road, then its feeders, then its terminal.</summary>
    static CarColor[] Upcoming(RoadGateBehaviour gate)
    {
        var road = gate.Road()!;
        var colors = road.GetCars().Select(c => c.nColor).ToList();
        foreach (var feeder in road.AttachRoads) colors.AddRange(feeder.GetCars().Select(c => c.nColor));
        var terminal = gate.Ternal();
        if (terminal != null) colors.AddRange(terminal.cars.Select(c => c.nColor));
        return colors.ToArray();
    }

    /// <summary>How many of each colour the bar holds now.</summary>
    static int[] BarColors()
    {
        var counts = new int[(int)CarColor.END];
        foreach (var slot in SlotController.current!.Slots())
            if (slot.Piece() is CarBehaviour car && car != null) counts[(int)car.nColor]++;
        return counts;
    }

    /// <summary>The bar after the colour arrives and any triple merges; none when it is then full.</summary>
    static int[]? Add(int[]? bar, CarColor color, int capacity)
    {
        if (bar == null) return null;
        var next = (int[])bar.Clone();
        next[(int)color] = (next[(int)color] + 1) % 3;
        return next.Sum() >= capacity ? null : next;
    }

    static int[] Advance(int[] positions, int gate)
    {
        var next = (int[])positions.Clone();
        next[gate]++;
        return next;
    }

    /// <summary>Gates that still have a car, the one whose front colour the bar holds most of first.</summary>
    static IEnumerable<int> Greedy(CarColor[][] queues, int[] positions, int[] bar)
        => Enumerable.Range(0, queues.Length)
            .Where(i => positions[i] < queues[i].Length)
            .OrderByDescending(i => bar[(int)queues[i][positions[i]]]);

    bool Survives(CarColor[][] queues, int[] positions, int[]? bar, int capacity)
    {
        if (bar == null) return false;
        if (Enumerable.Range(0, queues.Length).All(i => positions[i] >= queues[i].Length) || ++nodes > NodeBudget) return true;
        string key = string.Join(",", positions) + "|" + string.Join(",", bar);
        if (explored.TryGetValue(key, out bool known)) return known;
        bool result = false;
        foreach (int i in Greedy(queues, positions, bar))
        {
            if (!Survives(queues, Advance(positions, i), Add(bar, queues[i][positions[i]], capacity), capacity)) continue;
            result = true;
            break;
        }
        explored[key] = result;
        return result;
    }
}
