/*
 * Checks how a car follows a straight road laid from z 5.015 down to 0. xUnit makes a new instance
 * for each case, so the constructor gives it a fresh engine and road and steps three frames before
 * a car is placed. A test then fills the road through ParkingRig.Fill, calls Track, Startup or
 * Out, steps frames and reads the car's distances and flags.
 */
namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>How a car drives along its road: its target kept on the road, a target behind it, and its place in the registry.</summary>
public class CarTests : IDisposable
{
    readonly ParkingRig rig = new();
    RoadBehaviour road = null!;

    public CarTests()
    {
        rig.Field(root => road = ParkingRig.Road(root, "Road", ParkingRig.At(0f, 5.015f), Vector3.Zero));
        rig.Step(3);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The road reports a length of 5, so a target of 100 is cut to 4.985, 0.015 short of it; -3 is
    /// raised to 0, and 2.5 lies inside and stays.
    /// </summary>
    [Theory]
    [InlineData(100f, 4.985f)]
    [InlineData(-3f, 0f)]
    [InlineData(2.5f, 2.5f)]
    public void A_drive_target_is_kept_between_the_start_and_the_end_of_the_road(float target, float kept)
    {
        var car = ParkingRig.Fill(road, CarColor.RED)[0];

        car.Track(target, 0f);

        Assert.Equal(5f, road.Length(), 4);
        Assert.Equal(kept, car.fMove, 4);
        Assert.True(car.IsDriving());
    }

    [Fact]
    public void A_car_whose_target_lies_behind_it_jumps_back_to_it_and_stops()
    {
        var car = ParkingRig.Fill(road, CarColor.RED)[0];
        rig.Step(2);

        car.Track(1f, 0f);
        rig.Step();

        Assert.Equal(1f, car.fDistance, 4);
        Assert.False(car.IsDriving());
        Assert.True(Vector3.Distance(road.Path()!.GetPointAtDistance(1f), car.GetPosition()) < 1e-3f);
    }

    [Fact]
    public void A_car_sent_off_leaves_its_road_at_the_end_and_the_road_lets_it_go()
    {
        var car = ParkingRig.Fill(road, CarColor.BLUE)[0];
        rig.Step(2);

        car.Startup(0f);
        road.Out(car);
        rig.Seconds(1f);

        Assert.Null(car.Road());
        Assert.True(car.IsParking());
        Assert.Empty(road.GetCars());
        Assert.True(RoadBehaviour.IsAllClear());
    }

    [Fact]
    public void A_creation_hook_forced_early_and_run_again_by_the_engine_registers_the_car_once()
    {
        var holder = new SceneObject("Hidden");
        holder.SetActive(false);
        var car = CarModel.Build(holder, CarColor.GREEN).GetComponent<CarBehaviour>()!;

        // Outline reaches the car while its holder is still inactive, which forces the creation
        // hook early; activation then runs it again, and a second entry in cars would fail the
        // Single check.
        car.Outline(true);
        holder.SetActive(true);

        Assert.Single(CarBehaviour.cars, c => c == car);
        Assert.Equal("Car-GREEN", car.Owner.Name);
        Assert.True(car.GetComponentInChildren<MeshOutline>(true)!.Enabled);
    }
}
