/*
 * Captures the rendered screen once, covers the interface with it, and starts the scene load or
 * callback behind that cover. Set has to come before the first post-render pass, which consumes
 * the stored target. The component then disables itself until OFF enables it again, after which
 * Update calls Fade each frame.
 */
namespace Arcade.Game;

/// <summary>
/// Freezes the last frame on a raw image over the interface, then loads a scene or calls back; once enabled
/// again it runs its fade step every frame.
/// </summary>
public class SceneChangerBehaviour : RectTransformBehaviour
{
    public int sceneIndex = -1;
    public tagCallBack? callBack;
    public RawImage? rawImage;
    Texture2D? capture;

    public void Set(int sceneIndex, CallBack? callBack, object? wParam, object? lParam)
    {
        this.sceneIndex = sceneIndex;
        // The index is already stored, so a null callback changes only the scene and keeps any
        // earlier callback.
        if (callBack == null) return;
        if (this.callBack == null) this.callBack = new tagCallBack();
        this.callBack.Set(callBack, wParam, lParam);
    }

    /// <summary>Lets the fade-out run.</summary>
    public void OFF() => Enabled = true;

    protected override void Awake()
    {
        base.Awake();
        rawImage = Owner.GetComponentInChildren<RawImage>();
        if (rawImage == null) Log.Error("Scene changer has no raw image to show the captured screen on", this);
    }

    protected override void OnPostRenderGui()
    {
        // A texture on the image marks the capture as done, so later passes cannot capture or
        // proceed twice.
        if (rawImage == null || rawImage.Texture != null) return;
        var rect = Transform;
        if (rect != null) rect.SizeDelta = new Vector2(ScreenSize.Width, ScreenSize.Height);
        capture = new Texture2D(Screen.Width, Screen.Height);
        ScreenCapture.ReadScreen(new RectInt(0, 0, Screen.Width, Screen.Height), capture);
        rawImage.Texture = capture;
        rawImage.Color = Color.White;
        Proceed();
        Enabled = false;
    }

    protected override void Update()
    {
        if (rawImage == null || rawImage.Texture == null) return;
        Fade();
    }

    protected virtual void Fade() { }

    protected virtual void Proceed()
    {
        // A scene index takes precedence over a direct call: the callback then travels with the
        // load. With -1, it is called here and forgotten.
        if (sceneIndex != -1)
        {
            LoadDirectly();
            return;
        }
        if (callBack != null) callBack.Call(true);
    }

    void LoadDirectly()
    {
        if (callBack == null)
        {
            Utility.LoadScene(sceneIndex, null, null, null);
            return;
        }
        Utility.LoadScene(sceneIndex, callBack.CallBack, callBack.wParam, callBack.lParam);
    }

    protected override void OnDestroy() => EngineObject.Destroy(capture);
}
