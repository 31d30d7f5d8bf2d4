namespace Arcade.Game;

/// <summary>
/// The music switch and the studio's three network pages. It closes on its back button, on the back key
/// passed on by its host, or on a tap on the dimmed backdrop named "Blind" behind it.
/// </summary>
public class SettingsScreen : BaseScreen
{
    public const string BlindName = "Blind";

    public Button? BackButton;
    public Button? SoundButton;
    public Image? SoundImage;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Button? FanPageButton;
    public Button? InstagramButton;
    public Button? TwitterButton;

    PointerEventData? pointer;
    readonly List<RaycastResult> hits = new();

    protected override void Awake()
    {
        if (BackButton != null) BackButton.OnClick.AddListener(OnClickBackButton);
        if (SoundButton != null) SoundButton.OnClick.AddListener(OnClickSoundButton);
        if (FanPageButton != null) FanPageButton.OnClick.AddListener(OnClickFanPageButton);
        if (InstagramButton != null) InstagramButton.OnClick.AddListener(OnClickInstagramButton);
        if (TwitterButton != null) TwitterButton.OnClick.AddListener(OnClickTwitterButton);
    }

    protected override void Start() => pointer = new PointerEventData();

    public override void Init() { }

    /// <summary>Opens with the switch showing the stored state, which the configuration view may have changed meanwhile.</summary>
    public override void Show()
    {
        Utility.Active(Owner);
        ShowSound(BackgroundMusic.IsHeard());
    }

    public override void OnClickBackButton() => Utility.Inactive(Owner);

    /// <summary>A press that lands first on the backdrop closes the screen; one on the panel or a button does not.</summary>
    protected override void Update()
    {
        if (!ViewTabToStart.IsPointerDown()) return;
        var events = EventSystem.Current;
        if (events == null || pointer == null) return;
        pointer.Position = PointerPosition();
        events.RaycastAll(pointer, hits);
        if (hits.Count == 0) return;
        var first = hits[0].Object;
        if (first != null && first.Name == BlindName) OnClickBackButton();
    }

    static Vector2 PointerPosition()
    {
        if (Input.TouchCount > 0) return Input.GetTouch(0).Position;
        var mouse = Input.MousePosition;
        return new Vector2(mouse.x, mouse.y);
    }

    /// <summary>Switches what the player hears; the configuration view's background-sound switch follows.</summary>
    void OnClickSoundButton()
    {
        if (!BackgroundMusic.IsHeard())
        {
            ShowSound(true);
            BackgroundMusic.SetHeard(true);
            SoundManager.PlayButtonSound();
            return;
        }
        ShowSound(false);
        BackgroundMusic.SetHeard(false);
    }

    void ShowSound(bool on)
    {
        if (SoundImage != null) SoundImage.Sprite = on ? SoundOn : SoundOff;
    }

    void OnClickFanPageButton() => PublishManager.OpenFanPage();

    void OnClickInstagramButton() => PublishManager.OpenInstagramPage();

    void OnClickTwitterButton() => PublishManager.OpenTwitterPage();
}
