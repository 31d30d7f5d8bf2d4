namespace Arcade.Game.Tests.Views;

/// <summary>
/// The game's own application object and main interface scene (play canvas, event system, tap-to-start
/// view) on a build of empty scenes, with the game's templates registered, so views open from their real
/// templates.
/// </summary>
internal sealed class ViewRig : IDisposable
{
    public const double Frame = 0.05;
    public static readonly Vector2 ScreenCentre = new(240f, 480f);

    public HeadlessHost Host { get; }

    /// <summary>With <paramref name="resources"/>, templates registered after the game's replace the game's own.</summary>
    public ViewRig(Action<ResourceRegistry>? resources = null, IPublisherSdk? publisher = null)
    {
        var config = TestGame.EmptyScenes(5, Build);
        if (resources != null) config.RegisterResources = r =>
        {
            Templates.Register(r);
            resources(r);
        };
        config.Publisher = publisher;
        Host = EngineHost.CreateHeadless(config);
        Host.Step(Frame);
        PlayBehaviourBase.This!.uiCanvas = Scenes.FindFirst<CanvasBehaviour>();
    }

    static void Build()
    {
        Utility.Create("Application");
        MainUIScene.Build();
    }

    public void Dispose() => Host.Dispose();

    public static GenericStageBehaviour Stage() => new SceneObject("Stage").AddComponent<GenericStageBehaviour>();

    /// <summary>A stage camera tagged as the main one, which the play object picks up.</summary>
    public static CameraBehaviour MainCamera()
    {
        var rig = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        rig.AddComponent<Camera>();
        return rig.AddComponent<CameraBehaviour>();
    }

    public void Run(double seconds)
    {
        int frames = (int)Math.Round(seconds / Frame);
        Host.StepFrames(frames, Frame);
    }

    public static int Queued(CallBack callBack)
        => ApplicationBehaviourBase.This!.MessageQueue!.Messages.Count(m => m.CallBack != null && m.CallBack.Equals(callBack));

    public static int Count<T>() where T : class => Scenes.FindAll<T>(true).Count;

    /// <summary>The screen point at the centre of an interface object, as the play canvas camera draws it.</summary>
    public static Vector2 ScreenPoint(Component element)
    {
        var rect = (RectTransform)element.Node;
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) * 0.5f;
        var canvas = element.Owner.GetComponentInParent<Canvas>()!;
        return RectUtility.WorldToScreenPoint(canvas.DrawingCamera, centre);
    }
}
