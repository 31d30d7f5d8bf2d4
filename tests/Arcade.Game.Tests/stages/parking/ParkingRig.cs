namespace Arcade.Game.Tests.Stages.Parking;

/// <summary>
/// A headless engine on one empty scene with the application's message queue running, where a test lays
/// out roads, gates and cars from the game's own content and steps frames.
/// </summary>
internal sealed class ParkingRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    readonly LogCapture log = new();

    public ParkingRig(int seed = 1)
    {
        var config = TestGame.EmptyScenes(1);
        config.Seed = seed;
        config.RegisterResources = resources =>
        {
            Templates.Register(resources);
            ParkingContent.Register(resources);
        };
        Host = EngineHost.CreateHeadless(config);
        Host.Step(0.1);
        Application();
        Host.Step();
    }

    /// <summary>The application object with its message queue, built before its creation hooks run.</summary>
    static void Application()
    {
        var root = new SceneObject("Application");
        root.SetActive(false);
        root.AddComponent<ApplicationBehaviour>();
        var queue = new SceneObject("MessageQueue");
        queue.Node.SetParent(root.Node, false);
        queue.AddComponent<CMessageQueue>();
        root.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public LogCapture Log => log;

    public void Step(int frames = 1) => Host.StepFrames(frames, Frame);

    public void Seconds(float seconds) => Host.StepFrames((int)MathF.Ceiling(seconds * 60f), Frame);

    /// <summary>Builds under an inactive root and then activates it, so every creation hook finds the whole layout.</summary>
    public SceneObject Field(Action<SceneObject> build, bool stage = false)
    {
        var root = new SceneObject("Field");
        root.SetActive(false);
        if (stage) root.AddComponent<GenericStageBehaviour>();
        build(root);
        root.SetActive(true);
        return root;
    }

    /// <summary>A straight road along z from one distance to another at x; its start is the first.</summary>
    public static RoadBehaviour Road(SceneObject parent, string name, params Vector3[] points)
        => RoadModel.Build(parent, name, false, points);

    public static Vector3 At(float x, float z) => new(x, 0f, z);

    /// <summary>A copy of the colour's car template, live at the point.</summary>
    public static CarBehaviour Car(CarColor color, Vector3 position = default)
    {
        var copy = Utility.Create(position, Resources.Load<SceneObject>(CarModel.Path(color)))!;
        return copy.GetComponent<CarBehaviour>()!;
    }

    /// <summary>Cars put on the road in order, front first, each on its slot.</summary>
    public static List<CarBehaviour> Fill(RoadBehaviour road, params CarColor[] colors)
    {
        var cars = new List<CarBehaviour>();
        foreach (var color in colors)
        {
            var car = Car(color);
            car.Initialize(road);
            cars.Add(car);
        }
        road.Arrange();
        return cars;
    }

    public int Warnings(string fragment) => log.Sink.Entries.Count(e => e.Level == LogLevel.Warning && e.Text.Contains(fragment));

    public void Dispose()
    {
        Host.Dispose();
        log.Dispose();
    }
}
