namespace Arcade.Game;

/// <summary>
/// Base of every interface panel: records when it was created, caches its rectangle, and can close it,
/// bring it to the front and find the scroll list inside it.
/// </summary>
public class InterfaceBehaviour : FrameworkBehaviour
{
    protected float fUnscaledStartTime;
    protected float fStartTime;
    protected RectTransform? m_rect;
    protected ScrollViewBehaviour? m_scrollView;

    /// <summary>Guarded on the cache, so a hook forced early by an accessor runs the chain once.</summary>
    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_rect = cachedTransform as RectTransform;
        fUnscaledStartTime = Time.UnscaledTime;
        fStartTime = Time.ScaledTime;
    }

    /// <summary>Destroys the panel's object at the end of the frame; true also when it is already on its way out.</summary>
    public virtual bool Release()
    {
        Utility.Destroy(this ? Owner : sceneNode);
        return true;
    }

    /// <summary>Draws the panel above its siblings.</summary>
    public void Fore()
    {
        var node = Transform;
        if (node == null) return;
        node.SetAsLastSibling();
    }

    /// <summary>Seconds since creation, in unscaled or in game time.</summary>
    public float Since(bool unscaled)
        => unscaled ? Time.UnscaledTime - fUnscaledStartTime : Time.ScaledTime - fStartTime;

    /// <summary>The first scroll list on the panel or its active children; searched again while none is found.</summary>
    public ScrollViewBehaviour? ScrollView()
    {
        if (m_scrollView != null) return m_scrollView;
        m_scrollView = GetComponentInChildren<ScrollViewBehaviour>();
        return m_scrollView;
    }

    public RectTransform? _RectTransform() => m_rect;
}
