namespace Arcade.Game.Tests.Components.CameraTests;

/// <summary>A headless host on an empty scene with a play object, past its first frame (which measures no time).</summary>
internal sealed class CameraScene : IDisposable
{
    /// <summary>Exact in binary and below the 1/30 s cap, so progress sums land exactly.</summary>
    public const double Frame = 1.0 / 32.0;

    readonly LogCapture log = new();

    public CameraScene()
    {
        var config = new EngineConfig();
        config.BuildList.Add(new SceneDefinition("T", static () => new SceneObject("Play").AddComponent<PlayBehaviour>()));
        Host = EngineHost.CreateHeadless(config);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public int Errors => log.Errors;

    public void Steps(int frames, double seconds = Frame) => Host.StepFrames(frames, seconds);

    /// <summary>
    /// A rig moved and turned away from the origin, its camera on a child set back along the rig's depth axis,
    /// so that only answers taken from the camera itself come out right.
    /// </summary>
    public static T Rig<T>(bool orthographic = false, string tag = Tags.Untagged) where T : CameraBehaviour, new()
    {
        var rig = new SceneObject("Rig");
        rig.Node.Position = new Vector3(3f, 8f, -2f);
        rig.Node.Rotation = Quaternion.Euler(30f, 20f, 0f);
        var eye = new SceneObject("Eye") { Tag = tag };
        eye.Node.SetParent(rig.Node, false);
        eye.Node.LocalPosition = new Vector3(0f, 1f, -10f);
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        return rig.AddComponent<T>();
    }

    public static CameraBehaviour Rig(bool orthographic = false, string tag = Tags.Untagged) => Rig<CameraBehaviour>(orthographic, tag);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        Host.Dispose();
        log.Dispose();
    }
}
