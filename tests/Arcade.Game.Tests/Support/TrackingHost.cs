namespace Arcade.Game.Tests;

/// <summary>A headless engine on one empty scene, past its first frame (which measures no time), with the log captured.</summary>
public sealed class TrackingHost : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    readonly LogCapture log = new();

    public TrackingHost()
    {
        var config = new EngineConfig();
        config.BuildList.Add(new SceneDefinition("T", static () => { }));
        Host = EngineHost.CreateHeadless(config);
        Host.Step(0.1);
    }

    public HeadlessHost Host { get; }

    /// <summary>Warnings and errors written since the host started.</summary>
    public int Complaints => log.Sink.Count(LogLevel.Warning) + log.Errors;

    public void Step(double seconds = Frame) => Host.Step(seconds);

    public void Dispose()
    {
        Host.Dispose();
        log.Dispose();
    }

    /// <summary>A polyline path on a child of a moved parent, so that only world-space answers come out right.</summary>
    public static PathBehaviour PathAt(Vector3 origin, params Vector3[] points)
    {
        var holder = new SceneObject("Path");
        holder.Node.Position = origin;
        var curve = new SceneObject("Curve");
        curve.Node.SetParent(holder.Node, false);
        var component = curve.AddComponent<PathComponent>();
        component.Points = points;
        return holder.AddComponent<PathBehaviour>();
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");
}
