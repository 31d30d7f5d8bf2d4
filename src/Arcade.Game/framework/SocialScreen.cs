using System.Collections;

namespace Arcade.Game;

/// <summary>
/// Invites the player to follow the studio on a network and grants a character for it. The first network
/// tap grants it, whether or not the page could open; the screen then ignores every tap and the back key
/// and closes two seconds later, reporting the character taken.
/// </summary>
public class SocialScreen : BaseScreen
{
    const float CloseDelay = 2f;

    static SocialScreen? instance;
    static readonly RunState.Token reset = RunState.Register(static () => instance = null);

    public int characterId;
    public Image? characterImage;
    public Button? instagramButton;
    public Button? fanPageButton;
    public Button? twitterButton;
    public Button? notNowButton;
    /// <summary>The character has been taken and the screen is about to close.</summary>
    public bool takeCharacter;
    public Action<int>? TakeAction;
    public Action<bool>? CloseAction;

    public static SocialScreen? Instance => instance;

    public static int CharacterId => instance == null ? 0 : instance.characterId;

    protected override void Awake()
    {
        if (instance != null && !ReferenceEquals(instance, this))
        {
            Utility.Inactive(Owner);
            return;
        }
        instance = this;
        if (instagramButton != null) instagramButton.OnClick.AddListener(OnClickInstagramButton);
        if (fanPageButton != null) fanPageButton.OnClick.AddListener(OnClickFanPageButton);
        if (twitterButton != null) twitterButton.OnClick.AddListener(OnClickTwitterButton);
        if (notNowButton != null) notNowButton.OnClick.AddListener(OnClickBackButton);
    }

    public override void Init() { }

    public override void Show()
    {
        Utility.Active(Owner);
        var atlas = SpriteAtlasManager.Instance;
        if (characterImage != null && atlas != null) characterImage.Sprite = atlas.GetSharkPreview(characterId);
        takeCharacter = false;
    }

    void OnClickInstagramButton()
    {
        if (takeCharacter) return;
        PublishManager.OpenInstagramPage();
        TakeCharacter();
    }

    void OnClickFanPageButton()
    {
        if (takeCharacter) return;
        PublishManager.OpenFanPage();
        TakeCharacter();
    }

    void OnClickTwitterButton()
    {
        if (takeCharacter) return;
        PublishManager.OpenTwitterPage();
        TakeCharacter();
    }

    /// <summary>The take runs on the game manager, so it goes on when this screen is switched off.</summary>
    void TakeCharacter()
    {
        var action = TakeAction;
        if (action != null) action(characterId);
        if (GameManager.StartStaticRoutine(TakeRoutine()) == null) StartRoutine(TakeRoutine());
    }

    IEnumerator TakeRoutine()
    {
        AccessManager.Social = true;
        takeCharacter = true;
        yield return TimeExtensions.WaitForSeconds(CloseDelay);
        if (this == null) yield break;
        Close();
    }

    void Close()
    {
        var action = CloseAction;
        if (action != null) action(takeCharacter);
        Utility.Inactive(Owner);
    }

    public override void OnClickBackButton()
    {
        if (!takeCharacter) Close();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
