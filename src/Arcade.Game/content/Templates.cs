namespace Arcade.Game;

/// <summary>The templates the game loads by resource path.</summary>
internal static class Templates
{
    public static void Register(ResourceRegistry resources)
    {
        resources.Template("Application", Application);
        resources.Template("Scene", () => new SceneObject("Scene"));
        resources.Template("CaptureSceneChanger", CaptureSceneChanger);
        InterfaceArt.Register(resources);
        InterfaceKit.Register(resources);
        ResultViews.Register(resources);
        EffectTemplates.Register(resources);
    }

    /// <summary>The application object: its behaviour on the root, one service per child.</summary>
    static SceneObject Application()
    {
        var root = new SceneObject("Application");
        root.AddComponent<ApplicationBehaviour>();
        ContentKit.Child(root, "Game").AddComponent<CGame>();
        ContentKit.Child(root, "MessageQueue").AddComponent<CMessageQueue>();
        ContentKit.Child(root, "Sound").AddComponent<CSound>();
        ContentKit.Child(root, "Phase").AddComponent<CPhase>();
        ContentKit.Child(root, "Time").AddComponent<CTime>();
        ContentKit.Child(root, "Effect").AddComponent<CEffect>();
        ContentKit.Child(root, "Assets").AddComponent<CAssets>();
        ContentKit.Child(root, "Play").AddComponent<PlayBehaviour>();
        return root;
    }

    /// <summary>
    /// The scene changer: centred on the canvas (the capture sizes it to the canvas), with a raw image over
    /// all of it that stays clear until the screen has been captured.
    /// </summary>
    static SceneObject CaptureSceneChanger()
    {
        var root = new SceneObject("CaptureSceneChanger", true) { Layer = LayerBase.nUI };
        root.AddComponent<CaptureSceneChanger>();
        var picture = ContentKit.UiChild(root, "RawImage");
        ContentKit.Stretch(picture);
        picture.AddComponent<RawImage>().Color = Color.Clear;
        return root;
    }
}
