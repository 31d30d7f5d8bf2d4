namespace Arcade.Game;

/// <summary>One tab of a tab bar: a click selects it through its controller.</summary>
public class TabBehaviour : ButtonBehaviour
{
    protected TabController? m_controller;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        m_controller = GetComponentInParent<TabController>();
    }

    protected override bool OnPush()
    {
        if (m_controller != null) m_controller.Select(this);
        return true;
    }

    /// <summary>Shows the selected look; subclasses extend it.</summary>
    public virtual void OnSelect()
    {
        if (cachedTransform == null) Awake();
    }

    /// <summary>Shows the unselected look; subclasses extend it.</summary>
    public virtual void Unselect() { }
}
