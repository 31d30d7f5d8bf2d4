/*
 * Creates a marker from a canvas template for a given transform and drives it each frame. Update
 * projects the target's world position onto the canvas, Place decides whether that point is out of
 * view and clamps it, and ShowDistance writes the metres. Awake collects the graphics and the
 * label that these steps use, and the marker destroys its own object once it has no target.
 */
using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// Pins a marker to the screen's edge while its tracked object is off screen, with the distance to the
/// player in metres; it goes when the tracked object does.
/// </summary>
public class TargetIndicator : RectTransformBehaviour
{
    public const string TemplatePath = "TargetIndicator";
    static readonly Vector2 FarAway = new(-999999f, -999999f);

    /// <summary>
    /// The indicator that woke last. ON does not check it, so several markers can run at once with
    /// only the newest reachable here.
    /// </summary>
    public static TargetIndicator? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public readonly List<Graphic> graphics = new();
    public Transform? target;
    public RichLabel? text;
    /// <summary>
    /// Starts at a value no distance can give, so the first measurement always writes the label.
    /// </summary>
    int shownMetres = int.MinValue;

    public static TargetIndicator? Get() => current;

    public static void ON(Transform? target)
    {
        if (target == null) return;
        var created = Canvases.Create(TemplatePath);
        if (created == null) return;
        var indicator = created.Owner.GetComponent<TargetIndicator>();
        if (indicator != null) indicator.SetTarget(target);
    }

    public void SetTarget(Transform? value)
    {
        if (value != null) target = value;
    }

    public Transform? Target() => target;

    public void Active() => SetGraphics(true);

    public void Inactive() => SetGraphics(false);

    void SetGraphics(bool on)
    {
        // Only the graphics are switched; the object stays active, so Update can bring them back
        // when the target leaves the view.
        for (int i = 0; i < graphics.Count; i++) if (graphics[i] != null) graphics[i].Enabled = on;
    }

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        GetComponentsInChildren(false, graphics);
        text = GetComponentInChildren<RichLabel>();
    }

    protected override void Start()
    {
        if (cachedTransform != null) cachedTransform.AnchoredPosition = FarAway;
        if (text != null) text.Text = "";
    }

    protected override void Update()
    {
        if (target == null)
        {
            Utility.Destroy(Owner);
            return;
        }
        var rect = Transform;
        if (rect == null) return;
        // Set afresh from the target before Place reads the anchored position, so last frame's
        // clamping never carries over.
        rect.Position = Utility.WorldToCanvas(target.Position);
        Place(rect);
        ShowDistance();
    }

    /// <summary>Off screen the marker is held inside the edges by its own scaled size and shown; on screen it hides.</summary>
    void Place(RectTransform rect)
    {
        var p = rect.AnchoredPosition;
        float w = rect.SizeDelta.x * rect.LocalScale.x, h = rect.SizeDelta.y * rect.LocalScale.y;
        float halfW = ScreenSize.Width * 0.5f, halfH = ScreenSize.Height * 0.5f;
        // With a screen 1080 wide and a scaled marker width of 80, the limits are -460 and 460: x
        // = 500 is off and gets held at 460, while x = 460 still counts as on screen.
        bool off = p.x < -halfW + w || p.x > halfW - w || p.y < -halfH + h || p.y > halfH - h;
        if (!off)
        {
            Inactive();
            return;
        }
        if (p.x > halfW - w) p.x = halfW - w;
        if (p.x < -halfW + w) p.x = -halfW + w;
        if (p.y > halfH - h) p.y = halfH - h;
        if (p.y < -halfH + h) p.y = -halfH + h;
        rect.AnchoredPosition = p;
        Active();
    }

    /// <summary>Rewritten only when the whole metres change, so a steady frame builds no text.</summary>
    void ShowDistance()
    {
        var player = PlayerBehaviour.current;
        if (player == null || text == null || target == null || player.Transform == null) return;
        // The cast drops the fraction, so 12.9 shows as "12m".
        int metres = (int)Vector3.Distance(target.Position, player.Transform.Position);
        if (metres == shownMetres) return;
        shownMetres = metres;
        text.Text = metres.ToString(CultureInfo.InvariantCulture) + "m";
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
