namespace Arcade.Game;

/// <summary>
/// Turns a cold start into the running arrangement: restores the stage indices, creates the application
/// object, loads the main interface scene and then the main scene, and starts the first stage.
/// </summary>
public class LoaderBase : ScriptComponent
{
    protected override void Awake()
    {
        RestoreIndices();
        CGame.fieldIndex = Prefs.GetInt("FieldIndex", 0);
        if (ApplicationBehaviourBase.IsStartup)
        {
            EngineObject.Destroy(Owner);
            Enabled = false;
            return;
        }
        if (!IsStartupScene(Scenes.GetActive()))
        {
            // Opened from another scene: start over from the start-up scene.
            Scenes.LoadAsync((int)SceneIndex.Startup, LoadMode.Single);
            Enabled = false;
            return;
        }
        Screen.SleepTimeout = Screen.NeverSleep;
        // The game object takes the logo away itself; the search includes objects not created yet.
        var logo = Scenes.FindFirst<LogoScreen>(true);
        if (logo != null) logo.showTime = 9999f;
    }

    static void RestoreIndices()
    {
        if (GameBehaviour.stageIndex >= 0 && GameBehaviour.challengeIndex >= 0) return;
        if (GameBehaviour.stageIndex < 0) GameBehaviour.stageIndex = StoredIndex("StageIndex");
        if (GameBehaviour.challengeIndex < 0) GameBehaviour.challengeIndex = StoredIndex("ChallengeIndex");
        Prefs.SetInt("EndStage", Scenes.CountInBuild - (int)SceneIndex.Stage);
        Prefs.SetInt("EndChallenge", 1);
    }

    /// <summary>A stored index that is not a whole number from 0 up starts over at the first stage, with a warning.</summary>
    static int StoredIndex(string key)
    {
        if (!Prefs.HasKey(key)) return 0;
        int index = Prefs.GetInt(key, -1);
        if (index >= 0) return index;
        Log.Warning("The stored \"" + key + "\" is not an index from 0 up; starting at the first stage");
        return 0;
    }

    static bool IsStartupScene(Scene scene)
        => scene.BuildIndex == (int)SceneIndex.Startup || scene.BuildIndex == -1 || scene.Name == "Startup";

    /// <summary>The first frame: the scenes of the start-up scene are all in place.</summary>
    protected override void Update()
    {
        CreateApplication();
        EngineObject.Destroy(Owner);
        Enabled = false;
    }

    protected virtual void CreateApplication()
    {
        var application = Instantiate(Node, "Application");
        var layer = Instantiate(application, "Scene");
        if (PlayBehaviourBase.This != null) PlayBehaviourBase.This.layerScene = layer;
        Utility.LoadScene((int)SceneIndex.MainUI, funcMainUI, null, null);
    }

    /// <summary>The main interface scene has loaded; may run after the loader's object is gone.</summary>
    protected virtual void funcMainUI(object? wParam, object? lParam)
    {
        if (wParam is Scene scene && scene.IsLoaded) GiveCanvasToPlay(scene);
        Utility.LoadScene((int)SceneIndex.Main, null, null, null);
        DeviceManager.UseVibrate = Prefs.GetInt("NotVibration", 0) == 0;
        if (ApplicationBehaviourBase.This != null) ApplicationBehaviourBase.This.funcStartup(null, null);
        AfterStartup();
    }

    static void GiveCanvasToPlay(Scene scene)
    {
        foreach (var root in scene.GetRootObjects())
        {
            var canvas = root.GetComponentInChildren<CanvasBehaviour>();
            if (canvas == null) continue;
            if (PlayBehaviourBase.This != null) PlayBehaviourBase.This.uiCanvas = canvas;
            return;
        }
    }

    protected virtual void AfterStartup() { }

    /// <summary>Instantiates the template at the scene root; the parent is not used.</summary>
    public static Transform? Instantiate(Transform? parent, string? path)
    {
        if (!Utility.IsValid(path)) return null;
        return Instantiate(null, Utility.LoadTemplate(path!));
    }

    /// <summary>A copy of the template under the parent (none: scene root) with the template's local placement.</summary>
    public static Transform? Instantiate(Transform? parent, SceneObject? template)
    {
        if (template == null) return null;
        var copy = parent == null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, parent);
        if (copy == null) return null;
        Transform node = copy.Node;
        node.LocalPosition = template.Node.LocalPosition;
        node.LocalRotation = template.Node.LocalRotation;
        node.LocalScale = template.Node.LocalScale;
        return node;
    }
}
