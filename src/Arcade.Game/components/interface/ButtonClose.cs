/*
 * Finds the enclosing view once, at creation; a click that reaches OnPush calls that view's
 * Release, destroying its object by default.
 */
namespace Arcade.Game;

/// <summary>Closes the view it sits in.</summary>
public class ButtonClose : ButtonBehaviour
{
    protected ViewBehaviour? m_view;

    protected override void Awake()
    {
        base.Awake();
        m_view = GetComponentInParent<ViewBehaviour>(true);
    }

    protected override bool OnPush()
    {
        if (m_view != null) m_view.Release();
        return true;
    }
}
