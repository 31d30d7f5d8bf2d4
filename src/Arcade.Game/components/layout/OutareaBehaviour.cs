namespace Arcade.Game;

/// <summary>Sizes two filler panels to the parts of the screen outside the safe area, once at creation.</summary>
public class OutareaBehaviour : ScriptComponent
{
    public RectTransform? m_navigation;
    public RectTransform? m_status;

    protected override void Awake()
    {
        var (navigation, status) = Sizes(Screen.SafeArea, Screen.Width, Screen.Height, Screen.Orientation == ScreenOrientation.Portrait);
        if (m_navigation != null) m_navigation.SizeDelta = navigation;
        if (m_status != null) m_status.SizeDelta = status;
    }

    /// <summary>Portrait: the right and top insets, and the left and bottom ones. Otherwise both get the larger of each pair.</summary>
    public static (Vector2 navigation, Vector2 status) Sizes(Rect safe, float width, float height, bool portrait)
    {
        float right = width - safe.width - safe.x, top = height - safe.height - safe.y;
        if (portrait) return (new Vector2(right, top), new Vector2(safe.x, safe.y));
        var both = new Vector2(Math.Max(safe.x, right), Math.Max(safe.y, top));
        return (both, both);
    }
}
