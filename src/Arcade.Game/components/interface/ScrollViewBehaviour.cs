namespace Arcade.Game;

/// <summary>A scroll list that fills itself from a row template; the template is kept inactive and only copied.</summary>
public class ScrollViewBehaviour : RectTransformBehaviour
{
    protected ScrollArea? m_scrollRect;
    protected RectTransform? m_content;
    public SceneObject? m_sample;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_scrollRect = GetComponentInChildren<ScrollArea>();
        if (m_scrollRect != null) m_content = m_scrollRect.content;
        if (m_sample == null && m_content != null && m_content.ChildCount > 0) m_sample = m_content.GetChild(0).Owner;
        Utility.Inactive(m_sample);
    }

    /// <summary>A new active row under the content; none for no template.</summary>
    public ScrollViewItem? Create(SceneObject? template)
    {
        if (template == null) return null;
        var row = Utility.Create(m_content, template);
        if (row == null) return null;
        Utility.Active(row.Owner);
        return row.GetComponent<ScrollViewItem>();
    }

    /// <summary>A row from the template at the resource path; an empty path uses the sample row.</summary>
    public ScrollViewItem? Create(string? path)
    {
        if (cachedTransform == null) Awake();
        var template = Utility.IsValid(path) ? Resources.Load<SceneObject>(path) : m_sample;
        return Create(template);
    }

    public ScrollArea? GetScrollRect() => m_scrollRect;

    public RectTransform? Content() => m_content;

    public float Height() => Transform == null ? 0f : Transform.SizeDelta.y;
}
