namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>
/// The slot line of a three-slot bar below the end of a short road: a car sent off drives over it and the bar
/// takes it; a standing car pushed over it is not taken. Either way the car stops and leaves the registry.
/// </summary>
public class CarGoalTests : IDisposable
{
    static readonly Vector3 BarPoint = ParkingRig.At(0f, -3f);

    readonly ParkingRig rig = new();
    RoadBehaviour road = null!;
    SlotController bar = null!;

    public CarGoalTests()
    {
        rig.Field(root =>
        {
            road = ParkingRig.Road(root, "Road", ParkingRig.At(0f, 2.015f), Vector3.Zero);
            bar = SlotBarKit.Build(root, BarPoint, 3);
        });
        rig.Step(3);
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("sent off, driving over the line: parked", true, true)]
    [InlineData("standing, pushed over the line: not taken", false, false)]
    public void A_car_on_the_slot_line_is_taken_by_the_bar_only_while_it_drives(string rule, bool sent, bool taken)
    {
        var car = ParkingRig.Fill(road, CarColor.YELLOW)[0];
        rig.Step(2);
        Assert.Contains(car, CarBehaviour.cars);

        if (sent)
        {
            car.Startup(0f);
            road.Out(car);
        }
        else car.Node.Position = BarPoint + new Vector3(0f, 0f, SlotBarKit.LineOffset);
        rig.Seconds(1f);

        Assert.True(taken == bar.Contains(car), rule);
        Assert.True(taken == (bar.Slots()[0].Piece() == car), rule);
        Assert.False(bar.IsWait(car), rule);
        Assert.DoesNotContain(car, CarBehaviour.cars);
        Assert.False(car.IsDriving(), rule);
    }
}
