using System.Collections;

namespace Arcade.Game;

/// <summary>
/// A native ad slot: the promoted game's name and video, and its store page on a tap. It fills when the
/// catalogue has been read, hides when every promoted game is installed or no server is configured, and
/// stops listening when it is destroyed.
/// </summary>
public class HouseAdNative : ScriptComponent
{
    const float PrepareCheckSeconds = 0.2f;

    public SceneObject? ad;
    public SceneObject? noAd;
    public Button? button;
    public RichLabel? gameName;
    public VideoPlayer? video;
    /// <summary>Handed to the manager with the video; nothing draws into it.</summary>
    public RawImage? image;
    public SceneObject? loadingImage;
    public SceneObject? commingSoonText;

    Vector2 initVideoPos;
    float initVideoScale = 1f;
    string storeLink = "";
    bool haveToLoad = true;
    int contentsIndex;
    Routine? playVideoRoutine;
    bool showPending;

    protected override void Awake()
    {
        if (video != null)
        {
            var rect = video.Node as RectTransform;
            if (rect != null) initVideoPos = rect.AnchoredPosition;
            initVideoScale = video.Node.LocalScale.x;
        }
        if (button != null) button.OnClick.AddListener(OnClickButton);
        HouseAdManager.LoadNativeDataEndAction += Init;
    }

    /// <summary>Offline it hides; a slot made after the catalogue was read fills at once.</summary>
    protected override void Start()
    {
        if (!HouseAdManager.HasServer)
        {
            Owner.SetActive(false);
            return;
        }
        if (HouseAdManager.LoadedNativeData) Init();
    }

    /// <summary>
    /// A showing skipped while the slot was hidden happens when it shows again; a video whose preparation
    /// was cut short by hiding the slot is prepared again.
    /// </summary>
    protected override void OnEnable()
    {
        if (showPending) ShowAd();
        else if (video != null && video.Node.Parent == null) this.SafeStartRoutine(ref playVideoRoutine, PlayVideoRoutine());
    }

    protected override void OnDestroy()
    {
        HouseAdManager.LoadNativeDataEndAction -= Init;
        if (button != null) button.OnClick.RemoveListener(OnClickButton);
        if (video != null && video.Node.Parent == null) Destroy(video.Owner);
    }

    public void Init()
    {
        Owner.SetActive(true);
        Show(ad, false);
        Show(noAd, false);
        Show(loadingImage, false);
        Show(commingSoonText, false);
        if (!HouseAdManager.HaveToShowNativeBoost && !HouseAdManager.HaveToShowNativeNormal)
        {
            Owner.SetActive(false);
            return;
        }
        if (!HouseAdManager.LoadedNativeData)
        {
            Show(loadingImage, true);
            return;
        }
        Show(ad, true);
        ShowAd();
    }

    public void ShowAd()
    {
        showPending = !Owner.ActiveInHierarchy;
        if (showPending) return;
        if (contentsIndex != -1 && contentsIndex != HouseAdManager.NativeIndex) haveToLoad = true;
        string name = "";
        string contents = "";
        contentsIndex = HouseAdManager.LoadNativeData(video, image, ref storeLink, out name, out contents, ref haveToLoad);
        if (name.Length > 0 && gameName != null) gameName.Text = name;
        if (video != null)
        {
            video.Owner.SetActive(true);
            this.SafeStartRoutine(ref playVideoRoutine, PlayVideoRoutine());
        }
        HouseAdManager.NativeShowNum++;
    }

    /// <summary>The video leaves the panel while it prepares and comes back in place once it is ready.</summary>
    public IEnumerator PlayVideoRoutine()
    {
        var player = video;
        if (player == null) yield break;
        Show(loadingImage, true);
        player.Node.SetParent(null);
        player.Play();
        while (!player.IsPrepared)
        {
            player.Play();
            yield return TimeExtensions.WaitForSecondsRealtime(PrepareCheckSeconds);
        }
        Show(loadingImage, false);
        if (ad != null) player.Node.SetParent(ad.Node, false);
        var rect = player.Node as RectTransform;
        if (rect != null) rect.AnchoredPosition = initVideoPos;
        player.Node.LocalScale = new Vector3(initVideoScale, initVideoScale, initVideoScale);
        player.PlaybackSpeed = 1f;
    }

    /// <summary>Opens the store page, and only an absolute https address, through the platform's opener.</summary>
    public void OnClickButton()
    {
        if (noAd != null && noAd.ActiveInHierarchy) return;
        if (!HouseAdManager.IsHttpsLink(storeLink))
        {
            Log.Warning("House ads: link \"" + storeLink + "\" refused (https only)");
            return;
        }
        HouseAdManager.NativeClicked = true;
        Arcade.Engine.Platform.OpenUrl(storeLink);
    }

    static void Show(SceneObject? target, bool value)
    {
        if (target != null) target.SetActive(value);
    }
}
