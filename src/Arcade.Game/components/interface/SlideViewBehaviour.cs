namespace Arcade.Game;

/// <summary>
/// A view that slides in from one side of the screen when shown, and slides out and destroys itself on
/// <see cref="Out"/>. <see cref="nState"/>: 0 not yet shown, 1 slid in, 2 slid out.
/// </summary>
public class SlideViewBehaviour : ViewBehaviour
{
    public const int None = 0;
    public const int Right = 1;
    public const int Left = 2;

    protected TranslateBehaviour? m_translate;
    /// <summary>The side the panel slides from: 0 no sliding, 1 right, 2 left.</summary>
    public int nDirection;
    protected Vector2 vHome;
    protected int nState;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_translate = GetComponent<TranslateBehaviour>();
        if (m_translate == null) m_translate = AddMove();
        if (m_rect != null) vHome = m_rect.AnchoredPosition;
    }

    /// <summary>A slide takes one third of a second.</summary>
    TranslateBehaviour AddMove()
    {
        var move = Owner.AddComponent<TranslateBehaviour>();
        move.isAnchored = true;
        move.fSpeed = 3f;
        return move;
    }

    protected override void Start()
    {
        if (nDirection != None) In();
    }

    /// <summary>Slides home; the first showing jumps off screen first, a panel sliding out turns back from where it is.</summary>
    public void In()
    {
        if (cachedTransform == null) Awake();
        if (m_translate == null || nDirection == None || nState == 1) return;
        if (nState == 0) PlaceOffScreen();
        m_translate.ON(new Vector3(vHome.x, vHome.y, 0f), EndAction.NOTHING);
        m_translate.allowDestroy = false;
        nState = 1;
    }

    void PlaceOffScreen()
    {
        if (m_rect == null) return;
        float width = ScreenSize.Width;
        m_rect.AnchoredPosition = new Vector2(nDirection == Right ? width : -width, m_rect.AnchoredPosition.y);
    }

    /// <summary>Slides off screen to a side (0: the panel's own) and destroys the panel when the move ends.</summary>
    public void Out(int direction)
    {
        if (direction == None) direction = nDirection;
        if (direction == None || m_translate == null || nState == 2) return;
        float width = ScreenSize.Width;
        float y = m_rect == null ? 0f : m_rect.AnchoredPosition.y;
        if (direction == Left) m_translate.ON(new Vector3(-width, y, 0f), EndAction.NOTHING);
        else if (direction == Right) m_translate.ON(new Vector3(width, y, 0f), EndAction.NOTHING);
        m_translate.allowDestroy = true;
        nState = 2;
    }
}
