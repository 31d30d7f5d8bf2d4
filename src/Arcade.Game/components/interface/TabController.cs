namespace Arcade.Game;

/// <summary>Keeps one tab of its bar selected; the default tab is selected before the first frame.</summary>
public class TabController : ScriptComponent
{
    public TabBehaviour? selected;
    public TabBehaviour? m_default;

    protected override void Start()
    {
        if (m_default != null) Select(m_default);
    }

    /// <summary>Unselects the previous tab when it is another one; the new tab's selected look is always refreshed.</summary>
    public void Select(TabBehaviour? tab)
    {
        if (tab == null) return;
        if (selected != null && selected != tab) selected.Unselect();
        selected = tab;
        tab.OnSelect();
    }
}
