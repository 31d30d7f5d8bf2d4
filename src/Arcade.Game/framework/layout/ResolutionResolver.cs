namespace Arcade.Game;

/// <summary>
/// Applies, once at creation, the layout record of the screen's class. On an object without an interface rectangle
/// only the position (as a local position) and the scale apply.
/// </summary>
public class ResolutionResolver : ScriptComponent
{
    public ResolutionInfo standard = new();
    public ResolutionInfo galaxy = new();
    public ResolutionInfo galaxyTab = new();
    public ResolutionInfo ipad = new();

    [NonSerialized] Transform? trans;
    [NonSerialized] RectTransform? rect;
    [NonSerialized] bool initialized;

    /// <summary>The record applied; none before, or when the screen belongs to no class.</summary>
    public ResolutionInfo? CurResolutionInfo { get; private set; }

    /// <summary>The anchored position of the rectangle, or the local position of an object without one.</summary>
    protected Vector3 Pos
    {
        set
        {
            if (rect != null) rect.AnchoredPosition = new Vector2(value.x, value.y);
            else if (trans != null) trans.LocalPosition = value;
        }
    }

    protected override void Awake()
    {
        trans = Node;
        rect = Node as RectTransform;
        Init();
    }

    /// <summary>Applies the layout once; later calls, even after the screen turned, change nothing.</summary>
    public void Init()
    {
        if (initialized || trans == null) return;
        initialized = true;
        var info = Chosen();
        if (info == null) return;
        CurResolutionInfo = info;
        if (ScreenClassLayout.Given(info.Pos))
        {
            Vector2 current = rect != null ? rect.AnchoredPosition : new Vector2(trans.LocalPosition.x, trans.LocalPosition.y);
            Vector2 pos = ScreenClassLayout.Merge(current, info.Pos);
            Pos = new Vector3(pos.x, pos.y, 0f);
        }
        ScreenClassLayout.ApplyShape(trans, rect, info.Scale, info.Size, info.OffsetHorizontal, info.OffsetVertical);
    }

    ResolutionInfo? Chosen() => ScreenClassLayout.Choose() switch
    {
        0 => standard,
        1 => galaxy,
        2 => galaxyTab,
        3 => ipad,
        _ => null,
    };
}
