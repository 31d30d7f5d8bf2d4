/*
 * Checks how the level builder shares cars between two gates, each with a road for four cars.
 * Build lays out the gates, the colour templates and, on request, a terminal near the start of the
 * right road, then activates the field and steps six frames so that placing is finished. Tests
 * read the outcome from the static road and gate lists, from the terminal's count and from logged
 * warnings.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>How many cars of which kinds the level builder places, and where the ones that do not fit go.</summary>
public class LevelBuilderTests : IDisposable
{
    /// <summary>
    /// A fixed seed keeps random choices the same from run to run.
    /// </summary>
    readonly ParkingRig rig = new(seed: 5);

    public void Dispose() => rig.Dispose();

    LevelBuilder Build(int count, bool terminal, params CarColor[] templates)
    {
        LevelBuilder? builder = null;
        rig.Field(root =>
        {
            var left = GateModel.Build(root, "Left Gate", ParkingRig.At(-1.5f, 0f), 2f);
            RoadModel.Build(left, "Road", false, ParkingRig.At(0f, 4.53f), Vector3.Zero);
            var right = GateModel.Build(root, "Right Gate", ParkingRig.At(1.5f, 0f), 2f);
            RoadModel.Build(right, "Road", false, ParkingRig.At(0f, 4.53f), Vector3.Zero);
            if (terminal) ContentKit.Child(root, "Terminal").AddComponent<TernalBehaviour>().Node.Position = ParkingRig.At(1.5f, 4.8f);
            foreach (var color in templates) CarModel.Build(root, color);
            builder = root.AddComponent<LevelBuilder>();
            builder.Count = count;
        }, stage: true);
        rig.Step(6);
        return builder!;
    }

    static List<CarBehaviour> Placed() => RoadBehaviour.roads.SelectMany(r => r.GetCars()).ToList();

    /// <summary>
    /// A count of 0 means one car per template, hence 3 for three templates. Seven cars over three
    /// templates split 3, 2, 2, and two cars over five templates use two colours once each, which
    /// is why the colour count is the smaller of both numbers.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(7, 3, 7)]
    [InlineData(2, 5, 2)]
    public void The_count_chooses_how_many_cars_are_placed_and_every_template_is_used_evenly(int count, int templates, int placed)
    {
        var colors = CarModel.Colors.Take(templates).ToArray();
        Build(count, false, colors);

        var cars = Placed();
        Assert.Equal(placed, cars.Count);
        var perColor = cars.GroupBy(c => c.nColor).Select(g => g.Count()).ToList();
        Assert.Equal(Math.Min(placed, templates), perColor.Count);
        Assert.True(perColor.Max() - perColor.Min() <= 1);
        // The roads are balanced as well: seven cars stand as 4 and 3.
        Assert.True(Math.Abs(RoadBehaviour.roads[0].GetCars().Count - RoadBehaviour.roads[1].GetCars().Count) <= 1);
    }

    [Fact]
    public void Cars_beyond_the_roads_go_to_a_terminal_and_without_one_are_dropped_with_a_warning()
    {
        // Six templates in two colours, and nine cars wanted: the two roads take 4 + 4 = 8, so the
        // ninth is dropped and warned about.
        var colors = Enumerable.Repeat(CarColor.RED, 3).Concat(Enumerable.Repeat(CarColor.BLUE, 3)).ToArray();
        Build(9, false, colors);

        Assert.Equal(8, Placed().Count);
        Assert.Equal(1, rig.Warnings("LevelBuilder Field"));
    }

    [Fact]
    public void A_gate_whose_roads_are_full_hands_further_cars_to_its_terminal()
    {
        Build(12, true, CarColor.RED, CarColor.BLUE, CarColor.GREEN);

        var right = RoadGateBehaviour.gates.Single(g => g.Owner.Name == "Right Gate");
        Assert.Equal(8, Placed().Count);
        // Twelve cars less the eight on the roads leave four, which wait in the terminal by the
        // right gate, so no warning is due.
        Assert.Equal(4, right.Ternal()!.Count());
        Assert.Equal(0, rig.Warnings("LevelBuilder"));
        // The car at index 0 is the front of its road, and that is the one that must be outlined.
        Assert.All(Placed().Where(c => c.Road()!.GetCars()[0] == c), c => Assert.True(c.GetComponentInChildren<MeshOutline>(true)!.Enabled));
    }

    /// <summary>
    /// The first car meets a 0-0 tie and goes left, the second goes right to even the gates, and
    /// the third meets a 1-1 tie and goes left again, giving 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 1)]
    public void On_a_tie_between_gates_the_earlier_gate_gets_the_car(int count, int left, int right)
    {
        Build(count, false, CarColor.RED, CarColor.BLUE, CarColor.GREEN);

        var gates = RoadGateBehaviour.gates;
        Assert.Equal("Left Gate", gates[0].Owner.Name);
        Assert.Equal(left, gates[0].GetCarCount(false));
        Assert.Equal(right, gates[1].GetCarCount(false));
    }
}
