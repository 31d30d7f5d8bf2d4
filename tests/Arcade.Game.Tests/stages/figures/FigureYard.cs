namespace Arcade.Game.Tests.Stages.Figures;

/// <summary>
/// A headless host on a scene with a wide floor (top at y 0) and figures built by the game's own model;
/// physics steps at the game's fixed step. Killing a figure turns its bodies dynamic, as a dying character does.
/// </summary>
internal sealed class FigureYard : IDisposable
{
    public const float FloorTop = 0f;

    public FigureYard(Action build)
    {
        var config = new EngineConfig();
        config.BuildList.Add(new SceneDefinition("Yard", () =>
        {
            var floor = new SceneObject("Floor");
            floor.Node.Position = new Vector3(0f, FloorTop - 0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
            build();
        }));
        Log.AddSink(Logs);
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public CapturingLogSink Logs { get; } = new();

    public static HumanoidBehaviour Figure(string name, Vector3 position, float yaw = 0f, bool handles = false)
    {
        var figure = FigureModel.Build<HumanoidBehaviour>(null, name, FigureLook.Plain, handles);
        figure.Node.Position = position;
        figure.Node.Rotation = Quaternion.Euler(0f, yaw, 0f);
        return figure;
    }

    public static void Kill(HumanoidBehaviour figure)
    {
        var bodies = figure.GetRigidbodies();
        for (int i = 0; i < bodies.Count; i++) bodies[i].IsKinematic = false;
    }

    public void Frames(int count) => Host.StepFrames(count);

    public void Dispose()
    {
        Log.RemoveSink(Logs);
        Host.Dispose();
    }
}
