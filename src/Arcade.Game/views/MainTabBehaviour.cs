/*
 * Selecting a tab sends its icon to the enlarged scale and shows the mark; unselecting sends it
 * back to scale one and hides the mark.
 */
namespace Arcade.Game;

/// <summary>A main tab: its icon grows while it is selected and its selection mark shows.</summary>
public class MainTabBehaviour : TabBehaviour
{
    public static readonly Vector3 SelectedScale = new(1.65f, 1.65f, 1f);

    public ScaleBehaviour? m_icon;
    public SceneObject? m_select;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        base.Awake();
        // Overwrites any icon set beforehand; when the search finds none, both scale steps are
        // skipped and the mark still switches.
        m_icon = GetComponentInChildren<ScaleBehaviour>();
    }

    public override void OnSelect()
    {
        base.OnSelect();
        if (m_icon != null) m_icon.ON(SelectedScale, -1f, -1f, -1f, EndAction.NOTHING);
        Utility.Active(m_select);
    }

    public override void Unselect()
    {
        base.Unselect();
        if (m_icon != null) m_icon.ON(Vector3.One, -1f, -1f, -1f, EndAction.NOTHING);
        Utility.Inactive(m_select);
    }
}
