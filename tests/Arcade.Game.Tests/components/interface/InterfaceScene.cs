namespace Arcade.Game.Tests.Components.Interface;

/// <summary>Builders for small interface scenes: an event system, canvases and graphics under them.</summary>
internal static class InterfaceScene
{
    public const string GrayPath = "Materials/UI/UI - Gray Default";

    /// <summary>A one-scene headless host on a 480 × 960 screen; the grey material is registered.</summary>
    public static HeadlessHost Host(Action build)
    {
        var config = TestGame.EmptyScenes(1, build);
        config.RegisterResources = RegisterGray;
        var host = EngineHost.CreateHeadless(config);
        host.Step();
        return host;
    }

    static void RegisterGray(ResourceRegistry resources)
        => resources.Asset(GrayPath, () => new Material(Shader.Find("Custom/Grayscale")) { Name = "UI - Gray Default" });

    public static void EventSystem() => new SceneObject("EventSystem").AddComponent<EventSystem>();

    /// <summary>A root canvas drawn over the screen, with a graphic raycaster.</summary>
    public static SceneObject OverlayCanvas(string name = "Canvas")
    {
        var root = new SceneObject(name, true);
        root.AddComponent<Canvas>();
        root.AddComponent<GraphicRaycaster>();
        return root;
    }

    /// <summary>An interface child of the given size, centred on its parent.</summary>
    public static SceneObject Child(SceneObject parent, string name, float size = 100f)
    {
        var child = new SceneObject(name, true);
        child.Node.SetParent(parent.Node, false);
        ((RectTransform)child.Node).SizeDelta = new Vector2(size, size);
        return child;
    }

    /// <summary>A button control with an image and the game behaviour wired to its click.</summary>
    public static T Button<T>(SceneObject parent, string name, bool targetGraphic = true) where T : ButtonBehaviour, new()
    {
        var node = Child(parent, name);
        var image = node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        if (targetGraphic) button.TargetGraphic = image;
        var behaviour = node.AddComponent<T>();
        button.OnClick.AddPersistent(behaviour.OnClick);
        return behaviour;
    }

    public static readonly Vector2 ScreenCentre = new(240f, 480f);

    public static void Click(this HeadlessHost host, Vector2 at)
    {
        host.Tap(at);
        host.Step();
        host.Step();
    }
}
