namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>A garage that the level builder leaves empty, in a stage booted with the real scenes: its tag shows 0 and it never brings a car.</summary>
public class TerminalTests
{
    /// <summary>One gate, a road with room for five and a garage at its top; the builder's two cars fit on the road.</summary>
    static void Garage()
    {
        var field = ParkingField.Build("Garage", "GARAGE");
        field.Road(field.Gate("Gate", 0f), "Road", false, new Vector3(0f, 0f, 3.2f), new Vector3(0f, 0f, ParkingField.GateZ));
        field.Terminal("Garage 1", new Vector3(0f, 0f, 3.45f));
        field.Builder(0, CarColor.RED, CarColor.BLUE);
    }

    static string Shown(TernalBehaviour terminal)
    {
        var label = terminal.m_count!;
        return (label.Text() != null ? label.Text()!.Text : label.TextMesh()!.Text) ?? "";
    }

    [Fact]
    public void An_empty_garage_shows_0_and_brings_no_car_when_its_road_runs_empty()
    {
        using var host = EngineHost.CreateHeadless(ParkingConfig.With(("Garage", Garage)));
        Assert.True(host.RunUntilStage(3));
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());
        var gate = ParkingPlayer.Gates().Single();
        var terminal = gate.Ternal()!;

        Assert.Equal(0, terminal.Count());
        Assert.Equal("0", Shown(terminal));
        Assert.Equal(2, gate.GetCarCount(false));

        player.Tap(gate);
        host.StepFrames(40);
        player.Tap(gate);
        host.StepFrames(120);
        terminal.Create();
        host.StepFrames(2);

        Assert.Equal(0, gate.GetCarCount(false));
        Assert.Equal("0", Shown(terminal));
        Assert.DoesNotContain(CarBehaviour.cars, c => c != null && c.Road() != null);
    }
}
