namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>
/// Two cars on a road of length 5 that runs down the field (start at z 5, end at z 0): a front car waiting
/// 2 s to move from distance 2 to its slot, and a car behind it starting at 0. The contact of their trigger
/// boxes holds the car behind only while it is lining up on the same road; a car already sent off drives on.
/// </summary>
public class CarContactTests : IDisposable
{
    const float FrontStart = 2f;
    const float FrontWait = 2f;

    readonly ParkingRig rig = new();
    RoadBehaviour road = null!;
    RoadBehaviour beside = null!;

    public CarContactTests()
    {
        rig.Field(root =>
        {
            road = ParkingRig.Road(root, "Road", ParkingRig.At(0f, 5.015f), Vector3.Zero);
            beside = ParkingRig.Road(root, "Beside", ParkingRig.At(0.3f, 5.015f), ParkingRig.At(0.3f, 0f));
        });
        rig.Step(3);
    }

    public void Dispose() => rig.Dispose();

    static CarBehaviour On(RoadBehaviour road, float distance)
    {
        var car = ParkingRig.Car(CarColor.RED);
        car.Initialize(road);
        car.SetTrackValue(distance);
        return car;
    }

    [Theory]
    [InlineData("lining up behind it on the same road: held", false, false, true)]
    [InlineData("sent off behind it: never held", false, true, false)]
    [InlineData("lining up on another road beside it: not held", true, false, false)]
    public void A_car_behind_a_waiting_car_is_held_only_while_it_lines_up_on_the_same_road(string rule, bool otherRoad, bool sent, bool held)
    {
        var front = On(road, FrontStart);
        front.Track(road.Slot(0), FrontWait);
        var behind = On(otherRoad ? beside : road, 0f);
        behind.Outline(true);
        if (sent) behind.Startup(0f);
        else behind.Track(road.Slot(1), 0f);

        rig.Seconds(1f);

        Assert.True(held == behind.Contacts.Contains(front), rule);
        Assert.True(held == (behind.fDistance < FrontStart), rule + ": " + behind.fDistance);
        Assert.Equal(FrontStart, front.fDistance);
        if (!held) return;
        Assert.InRange(behind.fDistance, FrontStart - 1f, FrontStart - 0.5f);
        Assert.True(behind.IsDriving());
        Assert.False(behind.GetComponentInChildren<MeshOutline>(true)!.Enabled);
    }

    [Fact]
    public void A_held_car_drives_on_to_its_slot_once_the_car_ahead_has_moved_away()
    {
        var front = On(road, FrontStart);
        front.Track(road.Slot(0), FrontWait);
        var behind = On(road, 0f);
        behind.Track(road.Slot(1), 0f);
        rig.Seconds(1f);
        float heldAt = behind.fDistance;

        rig.Seconds(FrontWait + 1f);

        Assert.True(heldAt < FrontStart - 0.5f);
        Assert.Empty(behind.Contacts);
        Assert.Equal(road.Slot(1), behind.fDistance, 3);
        Assert.Equal(road.Slot(0), front.fDistance, 3);
        Assert.False(behind.IsDriving());
        Assert.True(Vector3.Distance(front.GetPosition(), behind.GetPosition()) > 0.9f);
    }
}
