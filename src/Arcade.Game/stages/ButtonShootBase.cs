/*
 * Two images that exclude each other, with drags and releases forwarded to ButtonShoot's static
 * handlers, which act on the current SnipeController.
 */
namespace Arcade.Game;

/// <summary>The shoot button's twin whose press does nothing: only dragging and releasing on it reach the controller.</summary>
public class ButtonShootBase : ButtonBehaviour, IPointerUpHandler, IDragHandler
{
    public Image? m_shoot_image;
    public Image? m_explore_image;

    public void ExploreButton(bool on)
    {
        // Without an explore image this returns early, so the shoot image is not hidden either.
        if (m_explore_image == null) return;
        if (m_explore_image.Enabled != on) m_explore_image.Enabled = on;
        if (on) ShootButton(false);
    }

    public void ShootButton(bool on)
    {
        if (m_shoot_image != null && m_shoot_image.Enabled != on) m_shoot_image.Enabled = on;
        if (on) ExploreButton(false);
    }

    public void Reset()
    {
        // Order matters: the last call wins, leaving the shoot image on and the explore image off.
        ExploreButton(true);
        ShootButton(true);
    }

    public void funcButtonReset(object? wParam, object? lParam) => Reset();

    public void OFF() => Utility.Inactive(Owner);

    public override void OnPointerDown(PointerEventData data) { }

    public void OnDrag(PointerEventData data) => ButtonShoot.Drag(data);

    /// <summary>
    /// Shoots only if a controller exists and its AllowSnapTime agrees.
    /// </summary>
    public void OnPointerUp(PointerEventData data) => ButtonShoot.Release();
}
