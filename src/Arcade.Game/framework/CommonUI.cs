using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// The framework's canvas above every other: it opens the notices, the rate box and the framework screens,
/// takes the back key first while one of them is open, shows a full-screen blind on request, and converts
/// positions between the screen, the world and canvas coordinates through one probe element.
/// </summary>
public class CommonUI : ScriptComponent
{
    public const string adCautionHead = "Is there no advertising?";
    public const string adCautionBody = "Sorry, Ad inventory is missing";
    public const string forceUpdateHead = "New version available";
    public const string forceUpdateBody = "Please, update app to new version";
    public const string exitHead = "Quit {0}?";
    public const string exitBody = "Would you like to quit the game?";

    public static CommonUI? Instance { get; private set; }
    static Camera? mainCamera;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        mainCamera = null;
    });

    public RectTransform? canvasPosReference;
    public SceneObject? blind;
    public LogoScreen? logoScreen;
    public CautionScreen? cautionScreen;
    public CautionScreen? internetCautionScreen;
    public RateAppScreen? rateAppScreen;
    /// <summary>The host of the settings and social screens.</summary>
    public BaseUI? screens;
    /// <summary>The canvas is drawn by its own camera rather than over the screen.</summary>
    public bool useCameraSpace;

    Canvas? canvas;
    CanvasScaler? canvasScaler;
    RectTransform? rectTrans;

    public static CanvasScaler? CanvasScaler => Instance == null ? null : Instance.canvasScaler;

    /// <summary>The size of the canvas rectangle, in canvas units.</summary>
    public static Vector2 RectSize => Instance == null || Instance.rectTrans == null ? Vector2.Zero : Instance.rectTrans.Rect.Size;

    public static Vector2 Size => Instance == null || Instance.rectTrans == null ? Vector2.Zero : Instance.rectTrans.SizeDelta;

    /// <summary>The canvas height in canvas units when the width matches the reference width.</summary>
    public static float CanvasHeight
    {
        get
        {
            var scaler = CanvasScaler;
            if (scaler == null) return 0f;
            return scaler.ReferenceResolution.x * Utility.Divide(Screen.Height, Screen.Width);
        }
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        canvas = GetComponent<Canvas>();
        canvasScaler = GetComponent<CanvasScaler>();
        rectTrans = Node as RectTransform;
        if (logoScreen != null) Utility.Active(logoScreen.Owner);
        Utility.Inactive(blind);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>A notice, the rate box or a framework screen is open.</summary>
    public static bool IsScreenOpen
    {
        get
        {
            var common = Instance;
            if (common == null) return false;
            if (IsOpen(common.internetCautionScreen) || IsOpen(common.cautionScreen) || IsOpen(common.rateAppScreen)) return true;
            return common.screens != null && common.screens.IsScreenOpen;
        }
    }

    static bool IsOpen(Component? screen) => screen != null && screen.Owner.ActiveInHierarchy;

    /// <summary>The framework screen of that type; none, with a warning, when there is no such screen.</summary>
    public static T? GetScreen<T>() where T : BaseScreen
    {
        if (Instance == null || Instance.screens == null)
        {
            Log.Warning("No framework screens to find a " + typeof(T).Name + " among");
            return null;
        }
        return Instance.screens.GetScreen<T>();
    }

    public static T? ShowScreen<T>() where T : BaseScreen
    {
        var screen = GetScreen<T>();
        if (screen != null) screen.Show();
        return screen;
    }

    public static void ShowBlind()
    {
        if (Instance != null) Utility.Active(Instance.blind);
    }

    public static void HideBlind()
    {
        if (Instance != null) Utility.Inactive(Instance.blind);
    }

    /// <summary>The caution screen with these texts, no callbacks and no "no" button.</summary>
    public static void ShowCautionScreen(string? head, string? body)
    {
        if (Instance == null || Instance.cautionScreen == null) return;
        Instance.cautionScreen.Show(head, body);
    }

    /// <summary>Only while the network is reachable: offline the missing advertisement needs no excuse.</summary>
    public static void ShowAdCautionScreen()
    {
        if (!DeviceManager.InternetEnabled) return;
        ShowCautionScreen(adCautionHead, adCautionBody);
    }

    /// <summary>A notice that cannot be dismissed: its ok opens the product page and shows it again.</summary>
    public static void ShowForceUpdateScreen()
    {
        if (Instance == null || Instance.cautionScreen == null) return;
        Instance.cautionScreen.Show(forceUpdateHead, forceUpdateBody, OnClickForceUpdateOkButton);
    }

    public static void OnClickForceUpdateOkButton()
    {
        PublishManager.OpenProductPage();
        ShowForceUpdateScreen();
    }

    public static void ShowRateAppScreen(Action? notNowAction = null)
    {
        if (Instance == null || Instance.rateAppScreen == null) return;
        Instance.rateAppScreen.Show(notNowAction);
    }

    /// <summary>The game asks before quitting with one question, the quit view, wherever the question comes from.</summary>
    public static void ShowExitScreen() => QuitQuestion.ON();

    public static string ExitHead() => string.Format(CultureInfo.InvariantCulture, exitHead, Arcade.Engine.Platform.ProductName);

    public static void OnClickExitOkButton() => GameManager.QuitApplication();

    /// <summary>The no-internet notice; its message is part of the screen, so both labels stay hidden.</summary>
    public static void ShowInternetCautionScreen()
    {
        if (Instance == null || Instance.internetCautionScreen == null) return;
        Instance.internetCautionScreen.Show(null, null);
    }

    /// <summary>The topmost open thing takes the back key: the no-internet notice, the caution, the rate box, then a framework screen.</summary>
    public bool OnClickBackButton()
    {
        if (Press(internetCautionScreen)) return true;
        if (Press(cautionScreen)) return true;
        if (rateAppScreen != null && IsOpen(rateAppScreen))
        {
            rateAppScreen.OnClickBackButton();
            return true;
        }
        return screens != null && screens.OnClickBackButton();
    }

    static bool Press(CautionScreen? screen)
    {
        if (screen == null || !screen.Active) return false;
        screen.OnClickOkButton();
        return true;
    }

    /// <summary>The canvas position under a screen point.</summary>
    public static Vector2 GetCanvasPosByScreenPos(Vector3 screenPosition)
    {
        var common = WithProbe();
        if (common == null) return Vector2.Zero;
        var probe = common.canvasPosReference!;
        probe.Position = common.ScreenToCanvasPlane(screenPosition);
        return probe.AnchoredPosition;
    }

    /// <summary>An overlay canvas has screen points as world points; a camera canvas lies on its camera's plane.</summary>
    Vector3 ScreenToCanvasPlane(Vector3 screenPosition)
    {
        if (!useCameraSpace || canvas == null || canvas.WorldCamera == null) return screenPosition;
        return canvas.WorldCamera.ScreenToWorldPoint(new Vector3(screenPosition.x, screenPosition.y, canvas.PlaneDistance));
    }

    /// <summary>The canvas position over a world point as the main camera sees it; (0, 0) with no main camera.</summary>
    public static Vector2 WorldToCanvasPos(Vector3 worldPosition)
    {
        if (mainCamera == null) mainCamera = Camera.Main;
        if (mainCamera == null) return Vector2.Zero;
        return GetCanvasPosByScreenPos(mainCamera.WorldToScreenPoint(worldPosition));
    }

    public static Vector3 CanvasToWorldPos(Vector2 canvasPosition)
    {
        var common = WithProbe();
        if (common == null) return Vector3.Zero;
        var probe = common.canvasPosReference!;
        probe.AnchoredPosition = canvasPosition;
        return probe.Position;
    }

    public static Vector3 GetScreenPosByCanvasPos(Vector2 canvasPosition) => CanvasToWorldPos(canvasPosition);

    /// <summary>The element's position in the coordinates of the canvas that holds it.</summary>
    public static Vector2 GetStandardCanvasPos(RectTransform? element)
    {
        var common = WithProbe();
        if (common == null || element == null) return Vector2.Zero;
        var holder = element.Owner.GetComponentInParent<Canvas>();
        if (holder == null) return Vector2.Zero;
        var probe = common.canvasPosReference!;
        probe.SetParent(holder.Node, false);
        probe.Position = element.Position;
        var position = probe.AnchoredPosition;
        probe.SetParent(common.Node, false);
        return position;
    }

    /// <summary>The live common interface when it has its probe; none, with a warning for a missing probe, otherwise.</summary>
    static CommonUI? WithProbe()
    {
        var common = Instance;
        if (common == null) return null;
        if (common.canvasPosReference != null) return common;
        Log.Warning("The common interface has no position probe");
        return null;
    }
}
