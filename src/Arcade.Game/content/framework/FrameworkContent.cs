namespace Arcade.Game;

/// <summary>
/// The framework's object on the application: the game manager and the sprite atlas manager, its own overlay
/// canvas above every other, and the managers of the publishing details, the web data, the house ads, the
/// sound, the advertisement front and the object pools. On the canvas, bottom to top: the position probe,
/// the host of the settings and social screens, the rate screen, the notices, the input blind and the
/// start-up logo.
/// </summary>
internal static class FrameworkContent
{
    const int OverlayOrder = 1000;
    static readonly Color Night = Utility.Color(18, 20, 44, 1f);

    public static void Register(ResourceRegistry resources)
    {
        FrameworkArt.Register(resources);
        WeaponPreviews.Register(resources);
        SettingsContent.Register(resources);
        SocialContent.Register(resources);
    }

    public static void Build(SceneObject application)
    {
        var manager = ContentKit.Child(application, "GameManager");
        var canvas = new SceneObject("CommonUI", true) { Layer = LayerBase.nUI };
        canvas.Node.SetParent(manager.Node, false);
        var overlay = canvas.AddComponent<Canvas>();
        overlay.RenderMode = RenderMode.ScreenSpaceOverlay;
        overlay.SortingOrder = OverlayOrder;
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1024f, 2048f);
        scaler.MatchWidthOrHeight = 0f;
        canvas.AddComponent<GraphicRaycaster>();
        var common = canvas.AddComponent<CommonUI>();
        common.canvasPosReference = (RectTransform)InterfaceKit.Centred(canvas, "CanvasPosReference", Vector2.Zero, Vector2.Zero).Node;
        common.screens = Screens(canvas);
        common.rateAppScreen = RateContent.Build(canvas);
        common.cautionScreen = CautionContent.Caution(canvas);
        common.internetCautionScreen = CautionContent.InternetCaution(canvas);
        common.blind = Blind(canvas);
        common.logoScreen = Logo(canvas);
        HouseAdContent.Managers(manager);
        Sound(manager);
        ContentKit.Child(manager, "AdManager").AddComponent<LoggingAdManager>();
        ContentKit.Child(manager, "ObjectManager").AddComponent<ObjectManager>();
        manager.AddComponent<GameManager>();
        manager.AddComponent<SpriteAtlasManager>().spriteAtlas = Resources.Load<SpriteAtlas>(WeaponPreviews.AtlasPath);
    }

    /// <summary>A nested canvas that makes its screens from their templates as it is created.</summary>
    static FrameworkUI Screens(SceneObject canvas)
    {
        var host = InterfaceKit.Full(canvas, "FrameworkUI");
        host.AddComponent<Canvas>();
        var screens = host.AddComponent<FrameworkUI>();
        screens.screenTemplates = new[] { Resources.Load<SceneObject>(SettingsContent.TemplatePath), Resources.Load<SceneObject>(SocialContent.TemplatePath) };
        return screens;
    }

    /// <summary>A clear cover that keeps every tap from what lies under it while shown.</summary>
    static SceneObject Blind(SceneObject canvas)
    {
        var blind = InterfaceKit.Full(canvas, "InputBlind");
        InterfaceKit.Image(blind, null, Color.Clear).RaycastTarget = true;
        blind.SetActive(false);
        return blind;
    }

    /// <summary>The sound manager with its one-shot source and the loop source its further loops are copied from.</summary>
    static void Sound(SceneObject manager)
    {
        var sound = ContentKit.Child(manager, "SoundManager");
        var soundManager = sound.AddComponent<SoundManager>();
        soundManager.oneShotAudioSource = Source(sound, "OneShot");
        soundManager.loopAudioSource = Source(sound, "Loop");
        soundManager.clipInfos = new[] { new AudioClipInfo(BackgroundMusic.ClipName, "Sounds/Music"), new AudioClipInfo("Button", "Sounds/Button") };
        soundManager.buttonClipIndex = 1;
    }

    static AudioSource Source(SceneObject parent, string name)
    {
        var source = ContentKit.Child(parent, name).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }

    /// <summary>A gold rounded tile with a play mark over a night-blue screen, and the name under it.</summary>
    static LogoScreen Logo(SceneObject canvas)
    {
        var logo = InterfaceKit.Full(canvas, "LogoScreen");
        InterfaceKit.Image(logo, null, Night).RaycastTarget = true;
        InterfaceKit.Plate(logo, "Tile", InterfaceKit.ButtonSprite, new Vector2(0f, 140f), new Vector2(300f, 300f), Palette.Gold, Palette.GoldDeep, 18f);
        InterfaceKit.Image(InterfaceKit.Centred(logo, "Mark", new Vector2(14f, 140f), new Vector2(160f, 160f)), InterfaceArt.Play, Palette.White);
        InterfaceKit.Label(logo, "Name", "ARCADE STAGES", new Vector2(0f, -120f), new Vector2(860f, 140f), 96f, Palette.White);
        return logo.AddComponent<LogoScreen>();
    }
}
