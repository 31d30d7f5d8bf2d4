/*
 * Checks the road network: how many cars a road holds, how counting walks upstream through feeder
 * roads, and how a departure is refilled. Roads are linked by position, one feeding another where
 * its end meets the other's start, so each layout is built under an inactive root and stepped
 * before cars are placed. Out removes a car and refills the road, first from feeders and otherwise
 * from a terminal, and the refill can run on along a chain.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>Capacity, counting and refilling of the road network, including its cycles and empty corners.</summary>
public class RoadTests : IDisposable
{
    const CarColor R = CarColor.RED;
    const CarColor B = CarColor.BLUE;
    const CarColor G = CarColor.GREEN;

    readonly ParkingRig rig = new();

    public void Dispose() => rig.Dispose();

    static Vector3 At(float x, float z) => ParkingRig.At(x, z);

    /// <summary>
    /// The usable length is 0.015 under the distance between the points. So 5.015 gives 5 - 0.5 =
    /// 4.5, which rounds to the even 4, while 6.015 gives 5.5 and rounds to 6. 5.215 gives 4.7 and
    /// so 5, and 0.5 falls just below zero and gives 0. The revision is added after rounding.
    /// </summary>
    [Theory]
    [InlineData(5.015f, 0, 4)]
    [InlineData(5.015f, 1, 5)]
    [InlineData(6.015f, 0, 6)]
    [InlineData(5.215f, 0, 5)]
    [InlineData(0.5f, 0, 0)]
    public void Capacity_rounds_length_less_half_an_interval_to_even_plus_the_revision(float length, int revision, int capacity)
    {
        RoadBehaviour? road = null;
        rig.Field(root =>
        {
            road = ParkingRig.Road(root, "Road", At(0f, length), At(0f, 0f));
            road.nRevision = revision;
        });

        Assert.Equal(capacity, road!.GetQuantitative());
    }

    /// <summary>C feeds B, B feeds A where A starts: every road full.</summary>
    (RoadBehaviour a, RoadBehaviour b, RoadBehaviour c) Chain()
    {
        RoadBehaviour? a = null, b = null, c = null;
        rig.Field(root =>
        {
            // Each road's first point is its start: C ends at (-4, 4) where B starts, and B ends
            // at (0, 0) where A starts. By the capacity rule A holds three cars and B and C five
            // each, about 5.66 long, so the fills below leave no gap.
            a = ParkingRig.Road(root, "A", At(0f, 0f), At(0f, -3.53f));
            b = ParkingRig.Road(root, "B", At(-4f, 4f), At(0f, 0f));
            c = ParkingRig.Road(root, "C", At(-8f, 8f), At(-4f, 4f));
        });
        rig.Step(3);
        ParkingRig.Fill(a!, R, B, G);
        ParkingRig.Fill(b!, B, G, R, B, G);
        ParkingRig.Fill(c!, G, R, B, G, R);
        rig.Step(2);
        return (a!, b!, c!);
    }

    [Fact]
    public void A_departure_from_the_front_road_of_a_chain_moves_one_car_along_each_link()
    {
        var (a, b, c) = Chain();
        var bFront = b.GetCars()[0];
        var cFront = c.GetCars()[0];

        a.Out(a.GetCars()[0]);

        // A is back at three and B at five because each link passed on its front car; the gap ends
        // up in C, which has no feeder and drops to four.
        Assert.Equal(3, a.GetCars().Count);
        Assert.Same(bFront, a.GetCars()[^1]);
        Assert.Same(a, bFront.Road());
        Assert.Equal(5, b.GetCars().Count);
        Assert.Same(cFront, b.GetCars()[^1]);
        Assert.Equal(4, c.GetCars().Count);
    }

    [Fact]
    public void A_pulled_feeder_car_enters_at_the_junction_and_lines_up_behind_the_others()
    {
        var (a, b, _) = Chain();
        var moved = b.GetCars()[0];

        a.Out(a.GetCars()[0]);
        // The distance is measured along A, the car's new road, so B's end position is the point
        // on A where the two roads meet.
        Assert.Equal(b.GetEndPosition(), moved.fDistance, 3);
        a.Lineup();
        rig.Seconds(1f);

        Assert.Same(moved, a.GetCars()[2]);
        for (int i = 0; i < 3; i++) Assert.Equal(a.Slot(i), a.GetCars()[i].fDistance, 3);
    }

    [Fact]
    public void Counting_upstream_adds_feeders_only_behind_a_full_road()
    {
        var (a, b, c) = Chain();

        // All three roads count while A and B are full: 3 + 5 + 5 = 13.
        Assert.Equal(13, a.GetCarCount(true));
        Assert.Equal(3, a.GetCarCount(false));
        Assert.Equal(5, b.GetAttachCarCount());
        // The car is taken from the list directly, since Out would pull a replacement from C. B
        // then has four of five, the count stops there, and A reports 3 + 4 = 7.
        b.GetCars().RemoveAt(0);
        Assert.Equal(7, a.GetCarCount(true));
    }

    [Fact]
    public void Counting_upstream_ends_on_a_cycle_of_roads_and_counts_each_road_once()
    {
        RoadBehaviour? a = null, b = null;
        rig.Field(root =>
        {
            // The two roads run between the same points in opposite directions, so each feeds the
            // other. A walk that did not remember visited roads would never end; the right answer
            // is 3 + 3 = 6 from either side.
            a = ParkingRig.Road(root, "A", At(0f, 3.03f), At(0f, 0f));
            b = ParkingRig.Road(root, "B", At(0f, 0f), At(0f, 3.03f));
        });
        rig.Step(3);
        ParkingRig.Fill(a!, R, B, G);
        ParkingRig.Fill(b!, G, B, R);
        rig.Step(2);

        Assert.Contains(b, a!.AttachRoads);
        Assert.Contains(a, b!.AttachRoads);
        Assert.Equal(6, a.GetCarCount(true));
        Assert.Equal(6, b.GetCarCount(true));
    }

    static TernalBehaviour Terminal(Vector3 position, params CarColor[] queue)
    {
        var terminal = new SceneObject("Terminal") { Node = { Position = position } }.AddComponent<TernalBehaviour>();
        foreach (var color in queue)
        {
            var template = ParkingRig.Car(color);
            // The queued cars serve as templates, so they are made inactive and stay out of play
            // until the terminal creates a car from them.
            Utility.Inactive(template.Owner);
            terminal.In(template);
        }
        return terminal;
    }

    [Fact]
    public void A_road_with_room_and_no_feeder_takes_the_next_car_of_its_terminal()
    {
        RoadBehaviour? road = null;
        rig.Field(root => road = ParkingRig.Road(root, "Road", At(0f, 3.53f), At(0f, 0f)));
        var terminal = Terminal(At(0f, 3.8f), G, B);
        rig.Step(3);
        ParkingRig.Fill(road!, R, R, R);
        rig.Step(2);

        // Out leaves two cars on a road for three. With no feeder the terminal fills the gap,
        // taking green first because it was queued first.
        road!.Out(road.GetCars()[0]);

        Assert.Same(road, terminal.Road());
        Assert.Equal(1, terminal.Count());
        var created = road.GetCars()[^1];
        Assert.Equal(CarColor.GREEN, created.nColor);
        Assert.Equal(0.5f, created.fDistance, 3);
    }

    [Fact]
    public void A_refill_whose_feeders_count_only_terminal_cars_falls_through_to_its_own_terminal()
    {
        RoadBehaviour? main = null, feeder = null;
        rig.Field(root =>
        {
            main = ParkingRig.Road(root, "Main", At(0f, 0f), At(0f, -3.53f));
            feeder = ParkingRig.Road(root, "Empty Feeder", At(-3f, 3f), At(0f, 0f));
            // The revision takes ten off a capacity of four, so the feeder never has room and
            // stays empty.
            feeder.nRevision = -10;
        });
        var own = Terminal(At(0.6f, -1.5f), B);
        var upstream = Terminal(At(-3.2f, 3.2f), R, R);
        rig.Step(3);
        ParkingRig.Fill(main!, G, G, G);
        rig.Step(2);
        // The feeder side counts above zero although no car stands on it, since the upstream
        // terminal's two cars are included. The refill must not stop at that number.
        Assert.True(main!.GetAttachCarCount() > 0);

        main.Out(main.GetCars()[0]);

        Assert.Equal(0, own.Count());
        Assert.Equal(2, upstream.Count());
        Assert.Equal(3, main.GetCars().Count);
        Assert.Equal(0, rig.Log.Errors);
    }

    [Fact]
    public void A_pull_into_an_index_beyond_the_road_enters_at_the_start_not_past_the_end()
    {
        RoadBehaviour? road = null, source = null;
        rig.Field(root =>
        {
            road = ParkingRig.Road(root, "Road", At(0f, 3.53f), At(0f, 0f));
            source = ParkingRig.Road(root, "Source", At(4f, 3.53f), At(4f, 0f));
        });
        rig.Step(3);
        var car = ParkingRig.Fill(source!, R)[0];
        rig.Step(2);

        // A 3.53 road has three slots, so index 5 would lie behind its start; the car has to enter
        // at distance 0, the point at z 3.53.
        road!.Pull(source, source!.Length(), 5, 0f);

        Assert.Same(road, car.Road());
        Assert.Equal(0f, car.fDistance);
        Assert.True(Vector3.Distance(At(0f, 3.53f), car.GetPosition()) < 1e-3f);
    }

    /// <summary>
    /// The limit is exclusive: 0.49 links and exactly 0.5 does not. The renderer is removed in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void Junction_markers_closer_than_half_a_unit_link_both_ways_and_lose_their_drawing(float apart, bool linked)
    {
        RoadAttachPointBehaviour? a = null, b = null;
        rig.Field(root =>
        {
            a = ContentKit.Shape(root, "A", PrimitiveType.Sphere, Vector3.Zero, Vector3.One, Color.White).AddComponent<RoadAttachPointBehaviour>();
            b = ContentKit.Shape(root, "B", PrimitiveType.Sphere, At(apart, 0f), Vector3.One, Color.White).AddComponent<RoadAttachPointBehaviour>();
        });
        rig.Step(2);

        Assert.Equal(linked, a!.GetLink(null) == b);
        Assert.Equal(linked, b!.GetLink(null) == a);
        Assert.Null(a.GetComponent<MeshRenderer>());
    }
}
