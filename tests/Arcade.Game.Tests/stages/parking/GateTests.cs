/*
 * Exercises a gate with one road and a slot bar inside a running stage. A tap releases the front
 * car into gate.Waits and opens the barrier, the cars behind move up one slot, and a delayed check
 * closes the barrier once the released cars are gone. Tests queue cars, tap, and then either read
 * the state at once or step frames until the check has run.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>A tap on a gate, the barrier it opens, and the close check that follows the released cars.</summary>
public class GateTests : IDisposable
{
    const CarColor R = CarColor.RED;
    const CarColor B = CarColor.BLUE;

    readonly ParkingRig rig = new();
    RoadGateBehaviour gate = null!;
    RoadBehaviour road = null!;

    public GateTests()
    {
        rig.Field(root =>
        {
            var model = GateModel.Build(root, "Gate", Vector3.Zero, 2f);
            road = RoadModel.Build(model, "Road", false, ParkingRig.At(0f, 4.53f), Vector3.Zero);
            gate = model.GetComponent<RoadGateBehaviour>()!;
            // The bar is laid out with the gate under the same inactive root, so released cars
            // have somewhere to go when the hooks run.
            SlotBarKit.Build(root, ParkingRig.At(0f, -3.25f), 7);
        }, stage: true);
        rig.Step(3);
    }

    public void Dispose() => rig.Dispose();

    bool Open() => gate.GetComponent<AnimationController>()!.GetBool(RoadGateBehaviour.OpenParameter);

    List<CarBehaviour> Queue(params CarColor[] colors)
    {
        var cars = ParkingRig.Fill(road, colors);
        rig.Step(2);
        return cars;
    }

    [Fact]
    public void The_first_tap_starts_the_stage_and_sends_the_front_car_while_the_rest_move_up()
    {
        var cars = Queue(R, B, R);
        var stage = StageBehaviour.Get()!;
        Assert.False(stage.IsPlay());

        gate.Tap();

        // No frame is stepped between the tap and these checks, so the release, the barrier flag
        // and the new targets must be set inside Tap itself.
        Assert.True(stage.IsPlay());
        Assert.True(Open());
        Assert.True(cars[0].IsParking());
        Assert.Equal(new[] { cars[1], cars[2] }, road.GetCars());
        Assert.Contains(cars[0], gate.Waits);
        Assert.Equal(road.Slot(0), cars[1].fMove, 3);
        Assert.Equal(road.Slot(1), cars[2].fMove, 3);
        rig.Seconds(0.6f);
        Assert.True(cars[1].GetComponentInChildren<MeshOutline>(true)!.Enabled);
    }

    [Fact]
    public void A_tap_on_a_gate_whose_road_is_empty_only_starts_the_stage()
    {
        gate.Tap();

        Assert.True(StageBehaviour.Get()!.IsPlay());
        Assert.False(Open());
        Assert.Empty(gate.Waits);
    }

    [Fact]
    public void The_barrier_closes_once_every_released_car_has_left_the_road_and_the_gate()
    {
        var cars = Queue(R, B, R);
        // Two taps release the first two cars; the third keeps its road, which shows that the
        // barrier closes without waiting for it.
        gate.Tap();
        gate.Tap();
        rig.Step(5);
        Assert.True(Open());

        Assert.True(rig.Host.RunUntil(() => !Open(), 240));

        Assert.Empty(gate.Waits);
        Assert.False(gate.IsInside(cars[0]));
        Assert.False(gate.IsInside(cars[1]));
        Assert.Null(cars[0].Road());
        Assert.Same(road, cars[2].Road());
    }

    [Fact]
    public void A_released_car_destroyed_on_its_way_is_no_longer_waited_for()
    {
        var cars = Queue(R, B);
        gate.Tap();
        rig.Step();

        // The destroyed car can no longer report that it has left, so the check has to drop it
        // from Waits or the barrier would stay open.
        Utility.Destroy(cars[0].Owner);
        rig.Seconds(0.6f);

        Assert.False(Open());
        Assert.Empty(gate.Waits);
    }

    [Fact]
    public void Destroying_the_gate_cancels_its_close_check()
    {
        Queue(R, B);
        gate.Tap();
        // The delegate is kept before the gate is destroyed, so the queue can still be asked about
        // that same callback afterwards.
        CallBack check = gate.funcClose;
        Assert.True(Messenger.Is(check));

        Utility.Destroy(gate.Owner);
        rig.Step();

        Assert.False(Messenger.Is(check));
        rig.Seconds(1f);
        Assert.Equal(0, rig.Log.Errors);
    }

    [Fact]
    public void A_full_road_without_feeders_or_link_is_still_where_new_cars_go()
    {
        // A 4.53 road holds four cars, so this queue fills it; the gate must still return the road
        // instead of null.
        Queue(R, B, R, B);

        Assert.True(gate.IsFull());
        Assert.Same(road, gate.FindLowRoad());
        Assert.Equal(4, gate.GetCarCount(true));
    }
}
