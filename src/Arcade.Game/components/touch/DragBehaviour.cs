namespace Arcade.Game;

/// <summary>
/// Drags an interface object: a pointer-down on the object (through its <see cref="DragTrigger"/>) starts
/// it, and until that pointer is lifted the object sits on the point of the play canvas under it.
/// Disabled while idle.
/// </summary>
public class DragBehaviour : TransformBehaviour
{
    public tagTouch? m_touch;
    public bool isDragable = true;

    protected override void Start() => Enabled = false;

    protected override void LateUpdate()
    {
        if (m_touch == null || !m_touch.isDown)
        {
            m_touch = null;
            Enabled = false;
            return;
        }
        Follow(m_touch.screenPosition);
    }

    /// <summary>Takes the pointer of a pointer-down event when dragging is allowed; other event data is ignored.</summary>
    public virtual void OnDown(object? eventData)
    {
        if (eventData is not PointerEventData pointer || !IsDragable()) return;
        var record = Touches.Get(pointer);
        if (record == null || record.IsLock()) return;
        m_touch = record;
        SetEnable(true);
    }

    /// <summary>Called after every frame of a drag with the pointer's screen position; the result is not used.</summary>
    public virtual bool OnDrag(Vector2 position) => false;

    public virtual bool IsDragable() => isDragable;

    public void SetDragable(bool dragable) => isDragable = dragable;

    public bool IsTouch() => m_touch != null && m_touch.isDown;

    public void Active() => Utility.Active(_SceneNode);

    public void Inactive() => Utility.Inactive(_SceneNode);

    public void SetEnable(bool enable)
    {
        if (Enabled == enable) return;
        Enabled = enable;
    }

    /// <summary>With dragging switched off meanwhile, the object stays put until the pointer is lifted.</summary>
    void Follow(Vector2 screen)
    {
        var node = Transform;
        if (node == null || !IsDragable()) return;
        node.Position = Utility.ScreenToCanvas(screen);
        OnDrag(screen);
    }
}
