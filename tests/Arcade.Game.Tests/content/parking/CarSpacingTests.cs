namespace Arcade.Game.Tests.Content.Parking;

/// <summary>
/// Cars keep their distance: in every authored parking stage, played carefully to its end, no two cars' bodies
/// overlap in any frame, on the roads, at the junctions, waiting at the slot line or sliding along the bar,
/// whether the player waits for the bar before each tap or taps a gate every few frames. Cars that merged and
/// fly together to vanish are left out.
/// </summary>
public class CarSpacingTests
{
    /// <summary>A little inside the body (0.52 × 0.84), so that cars touching bumper to bumper do not count.</summary>
    const float HalfWidth = 0.24f;
    const float HalfLength = 0.4f;

    /// <summary>Taps this many frames apart, faster than the bar takes a car.</summary>
    const int FastTapFrames = 6;

    public static TheoryData<string, bool> Stages()
    {
        var data = new TheoryData<string, bool>();
        foreach (var (name, _) in ParkingStages.All)
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void No_two_cars_overlap_in_any_frame_of_a_play(string name, bool fast)
    {
        var config = ParkingConfig.With(name);
        config.Seed = 3;
        using var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());
        var overlaps = new List<string>();
        var probe = new SceneObject("Spacing Probe").AddComponent<SpacingProbe>();
        probe.found = overlaps;

        if (fast) player.PlayCarelessly(framesApart: FastTapFrames);
        else player.PlayCarefully();
        Assert.True(player.WaitForResult());

        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Distinct().Take(12)));
    }

    /// <summary>Looks at the cars after every frame's moves.</summary>
    public sealed class SpacingProbe : ScriptComponent
    {
        internal List<string> found = new();

        protected override void LateUpdate()
        {
            var cars = Live();
            for (int i = 0; i < cars.Count; i++)
                for (int j = i + 1; j < cars.Count; j++)
                    if (Overlap(cars[i], cars[j])) found.Add(Describe(cars[i]) + " / " + Describe(cars[j]));
        }

        static List<CarBehaviour> Live()
        {
            var cars = CarBehaviour.cars.Where(c => c != null && c.Owner.ActiveInHierarchy).ToList();
            var bar = SlotController.current;
            if (bar == null) return cars;
            foreach (var slot in bar.Slots())
                if (slot.Piece() is CarBehaviour car && car != null && !cars.Contains(car)) cars.Add(car);
            foreach (var piece in bar.Waits)
                if (piece is CarBehaviour car && car != null && !cars.Contains(car)) cars.Add(car);
            return cars;
        }

        static string Describe(CarBehaviour car)
            => car.Owner.Name + (SlotController.current!.IsWait(car) ? " waiting" : "") + (car.Road() != null ? " on " + car.Road()!.Owner.Name + " at " + car.fDistance.ToString("F2") : " off road") + " " + car.GetPosition();
    }

    /// <summary>The two footprints, rectangles on the ground turned with the cars, overlap (separating axes).</summary>
    static bool Overlap(CarBehaviour a, CarBehaviour b)
    {
        var (ca, ua, va) = Footprint(a);
        var (cb, ub, vb) = Footprint(b);
        foreach (var axis in new[] { ua, va, ub, vb })
        {
            float ra = Reach(ua, va, axis), rb = Reach(ub, vb, axis);
            if (MathF.Abs(Vector2.Dot(cb - ca, axis)) > ra + rb) return false;
        }
        return true;
    }

    static (Vector2 centre, Vector2 side, Vector2 forward) Footprint(CarBehaviour car)
    {
        var node = car.Node;
        var right = node.Right;
        var forward = node.Forward;
        return (new Vector2(node.Position.x, node.Position.z), Flat(right), Flat(forward));
    }

    static Vector2 Flat(Vector3 v)
    {
        var flat = new Vector2(v.x, v.z);
        return flat.SqrMagnitude < 1e-8f ? new Vector2(1f, 0f) : flat.Normalized;
    }

    static float Reach(Vector2 side, Vector2 forward, Vector2 axis)
        => HalfWidth * MathF.Abs(Vector2.Dot(side, axis)) + HalfLength * MathF.Abs(Vector2.Dot(forward, axis));
}
