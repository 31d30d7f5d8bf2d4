namespace Arcade.Game;

/// <summary>
/// The loading view that covers the interface for its first seconds of game time; when it goes, by its
/// own time or with its scene, the stage's opening starts.
/// </summary>
public class ViewLoading : ViewBehaviour
{
    public const string TemplatePath = "Loading";

    public static ViewLoading? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public float fDelay = 3f;
    /// <summary>The bar that grows from its left end while the view waits, when the template has one.</summary>
    public RectTransform? m_bar;
    public float fBarWidth;
    float fLength;

    public static void ON() => Canvases.Create(TemplatePath);

    public static bool Is() => current != null;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        fLength = fDelay;
    }

    protected override void Update()
    {
        fDelay -= Time.DeltaTime;
        if (m_bar != null) m_bar.SizeDelta = new Vector2(fBarWidth * (1f - Utility.Divide(Math.Max(fDelay, 0f), fLength)), m_bar.SizeDelta.y);
        if (fDelay <= 0f) Utility.Destroy(Owner);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
        var stage = StageBehaviour.Get();
        if (stage != null) stage.Startup();
    }
}
