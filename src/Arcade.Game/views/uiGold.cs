/*
 * Copies the gold held by GoldBank into a text label whenever Refresh is called, which Start does
 * once by itself. Awake has to find the label first, and without an instance or a label a refresh
 * changes nothing.
 */
namespace Arcade.Game;

/// <summary>The play screen's gold count in the engine's plain text; refreshed before its first frame, not by credits.</summary>
public class uiGold : RectTransformBehaviour
{
    public static uiGold? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public UiText? label;
    public RectTransform? textTransform;

    public static uiGold? Get() => current;

    public static void Refresh()
    {
        if (current != null) current.Set(GoldBank.Get());
    }

    public void Set(int value)
    {
        if (label != null) label.Text = Utility.Comma(value);
    }

    public RectTransform? GetTextTransform() => textTransform;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
        label = GetComponentInChildren<UiText>();
        // Null when there is no label or its node is not a RectTransform, so callers of
        // GetTextTransform must allow for that.
        textTransform = label == null ? null : label.Node as RectTransform;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
