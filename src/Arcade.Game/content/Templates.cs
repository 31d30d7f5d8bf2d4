namespace Arcade.Game;

/// <summary>The templates the game loads by resource path.</summary>
internal static class Templates
{
    public static void Register(ResourceRegistry resources)
    {
        resources.Template("Application", Application);
        resources.Template("Scene", () => new SceneObject("Scene"));
        resources.Template("RewardInitialize", RewardInitialize);
        resources.Template("CaptureSceneChanger", CaptureSceneChanger);
        InterfaceArt.Register(resources);
        InterfaceKit.Register(resources);
        ResultViews.Register(resources);
        ViewTemplates.Register(resources);
        RewardViews.Register(resources);
        QuitView.Register(resources);
        FrameworkContent.Register(resources);
        EffectTemplates.Register(resources);
        SoundRecipes.Register(resources);
        SlotContent.Register(resources);
        ParkingContent.Register(resources);
        BlockContent.Register(resources);
        RivalContent.Register(resources);
        ShootingArt.Register(resources);
        HostEffects.Register(resources);
        resources.Asset(ButtonBehaviour.GrayMaterialPath, GrayMaterial);
    }

    /// <summary>The material that greys out disabled buttons.</summary>
    static EngineObject GrayMaterial() => new Material(Shader.Find("Custom/Grayscale")) { Name = ButtonBehaviour.GrayMaterialName };

    /// <summary>The application object: its behaviour on the root, one service per child.</summary>
    static SceneObject Application()
    {
        var root = new SceneObject("Application");
        root.AddComponent<ApplicationBehaviour>();
        TouchKit.AddProcessor(root);
        ContentKit.Child(root, "Game").AddComponent<CGame>();
        ContentKit.Child(root, "MessageQueue").AddComponent<CMessageQueue>();
        SoundKit.AddServices(root);
        ContentKit.Child(root, "Assets").AddComponent<CAssets>();
        ContentKit.Child(root, "Play").AddComponent<PlayBehaviour>();
        ContentKit.Child(root, "Publisher").AddComponent<LumenEventListener>();
        ContentKit.Child(root, "AccessManager").AddComponent<AccessManager>();
        FrameworkContent.Build(root);
        return root;
    }

    static SceneObject RewardInitialize()
    {
        var root = new SceneObject("RewardInitialize");
        root.AddComponent<global::Arcade.Game.RewardInitialize>();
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
