namespace Arcade.Game;

/// <summary>The framework's canvas above every other: it opens the notices and takes the back key first while one is open.</summary>
public class CommonUI : ScriptComponent
{
    public const string adCautionHead = "Is there no advertising?";
    public const string adCautionBody = "Sorry, Ad inventory is missing";

    public static CommonUI? Instance { get; private set; }
    static readonly RunState.Token reset = RunState.Register(static () => Instance = null);

    public CautionScreen? cautionScreen;
    public CautionScreen? internetCautionScreen;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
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

    /// <summary>The no-internet notice; its message is part of the screen, so both labels stay hidden.</summary>
    public static void ShowInternetCautionScreen()
    {
        if (Instance == null || Instance.internetCautionScreen == null) return;
        Instance.internetCautionScreen.Show(null, null);
    }

    /// <summary>The open notice takes the back key as its ok button; the no-internet one first.</summary>
    public bool OnClickBackButton()
    {
        if (Press(internetCautionScreen)) return true;
        return Press(cautionScreen);
    }

    static bool Press(CautionScreen? screen)
    {
        if (screen == null || !screen.Active) return false;
        screen.OnClickOkButton();
        return true;
    }
}
