/*
 * Plays the parking stages on a headless host, with careful play expected to clear and careless
 * play expected to fail, and runs one deliberately faulty stage. Boot fixes the stage and the seed
 * and runs until the stage is up; the faulty stage is booted by its own test, which needs a second
 * stage to move on to. In each test WaitForCars must succeed before cars are counted or tapped,
 * and WaitForResult before the result views are read. Roads, gates and views are reached through
 * static lists and current instances.
 */
namespace Arcade.Game.Tests.Content.Parking;

/// <summary>Every authored parking stage, booted with the real start-up, interface and main scenes and played to its end.</summary>
public class ParkingStageTests
{
    /// <summary>
    /// Pairs each stage with seeds 3 and 11, so a stage has to be clearable under two seeds and not
    /// just one.
    /// </summary>
    public static TheoryData<string, int> StagesAndSeeds()
    {
        var data = new TheoryData<string, int>();
        foreach (var (name, _) in ParkingStages.All)
            foreach (int seed in new[] { 3, 11 })
                data.Add(name, seed);
        return data;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static HeadlessHost Boot(string name, int seed)
    {
        var config = ParkingConfig.With(name);
        config.Seed = seed;
        var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        return host;
    }

    [Theory]
    [MemberData(nameof(StagesAndSeeds))]
    public void Careful_play_clears_the_stage_and_opens_the_clear_view(string name, int seed)
    {
        // Declared before the host so that it captures the boot too and, as usings end in reverse
        // order, is disposed after the host.
        using var log = new LogCapture();
        using var host = Boot(name, seed);
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());
        // Adds the cars on the roads to those still held behind the gates, where a gate without a
        // Ternal counts as 0. With 6 on roads and 12 behind gates, say, the play must take 18
        // taps. It has to be read before play starts to take cars away.
        int cars = RoadBehaviour.roads.Sum(r => r.GetCars().Count) + RoadGateBehaviour.gates.Sum(g => g.Ternal() == null ? 0 : g.Ternal()!.Count());

        player.PlayCarefully();

        Assert.True(player.WaitForResult());
        Assert.NotNull(ViewClear.current);
        Assert.Null(ViewFailed.current);
        Assert.Equal(cars, player.Taps);
        Assert.True(RoadBehaviour.IsAllClear());
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void Emptying_the_gates_one_after_another_fills_the_bar()
    {
        using var host = Boot("Parking03", 3);
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());

        player.PlayCarelessly();

        Assert.True(player.WaitForResult());
        Assert.NotNull(ViewFailed.current);
        Assert.Null(ViewClear.current);
    }

    /// <summary>A stage with a road that has no path, a gate with no road and more cars than its roads hold.</summary>
    static void Broken()
    {
        var field = ParkingField.Build("Broken", "BROKEN");
        // The one gate with a usable road, which the test taps to show that the stage still plays.
        field.Road(field.Gate("Gate", 0f), "Road", false, new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, ParkingField.GateZ));
        ContentKit.Child(field.Gate("Pathless Gate", 2.2f), "Pathless Road").AddComponent<RoadBehaviour>();
        field.Gate("Empty Gate", -2.2f);
        field.Builder(30, CarColor.RED, CarColor.BLUE, CarColor.GREEN);
    }

    [Fact]
    public void A_broken_stage_warns_about_each_fault_and_still_plays_and_can_be_left_through_the_views()
    {
        using var log = new LogCapture();
        // The second stage gives the next-stage button somewhere to go; the test ends by checking
        // that Parking01 is active.
        var config = ParkingConfig.With(("Broken", Broken), ParkingConfig.Stage("Parking01"));
        using var host = EngineHost.CreateHeadless(config);
        Assert.True(host.RunUntilStage(3));
        var player = new ParkingPlayer(host);
        Assert.True(player.WaitForCars());

        Assert.True(log.Sink.Contains(LogLevel.Warning, "Pathless Road has no path"));
        Assert.True(log.Sink.Contains(LogLevel.Warning, "Empty Gate has no road"));
        Assert.True(log.Sink.Contains(LogLevel.Warning, "LevelBuilder Broken"));
        var gate = RoadGateBehaviour.gates.Single(g => g.Owner.Name == "Gate");
        int before = gate.GetCarCount(false);
        player.Tap(gate);
        host.StepFrames(3);
        Assert.Equal(before - 1, gate.GetCarCount(false));

        // Clears the stage directly, since the point is leaving through the view and not playing
        // to the end.
        StageBehaviour.Get()!.Clear(0f);
        Assert.True(player.WaitForResult());
        // Remembered before the click, because RunUntilNewStage is given the scene being left.
        var scene = GameBehaviour.currentScene;
        ViewClear.current!.GetComponentInChildren<ButtonNextStage>()!.OnClick();

        Assert.True(host.RunUntilNewStage(scene));
        Assert.Equal("Parking01", Scenes.GetActive().Name);
        Assert.Equal(0, log.Errors);
    }
}
