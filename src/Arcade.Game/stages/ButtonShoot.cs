namespace Arcade.Game;

/// <summary>
/// The on-screen shoot button: pressing it hands the touch to the sniper controller, shows the scope and
/// zooms in; dragging on it aims; releasing it fires once the scope has been up for 0.15 s. The explore
/// image shows while aiming, the shoot image while idle.
/// </summary>
public class ButtonShoot : ButtonBehaviour, IPointerUpHandler, IDragHandler
{
    public static ButtonShoot? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public Image? m_shoot_image;
    public Image? m_explore_image;

    /// <summary><see cref="funcButtonReset"/> as one cached delegate, so queuing it after every shot allocates nothing.</summary>
    public readonly CallBack ButtonReset;

    public ButtonShoot() => ButtonReset = funcButtonReset;

    public static ButtonShoot? Get() => current;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>Hides the live shoot button.</summary>
    public static void OFF()
    {
        if (current != null) Utility.Inactive(current.Owner);
    }

    /// <summary>Shows or hides the explore image; showing it hides the shoot image. A missing image is skipped.</summary>
    public void ExploreButton(bool on)
    {
        SetImage(m_explore_image, on);
        if (on) ShootButton(false);
    }

    public void ShootButton(bool on)
    {
        SetImage(m_shoot_image, on);
        if (on) ExploreButton(false);
    }

    static void SetImage(Image? image, bool on)
    {
        if (image != null && image.Enabled != on) image.Enabled = on;
    }

    /// <summary>Back to idle: the shoot image shown, the explore image hidden.</summary>
    public void Reset()
    {
        ExploreButton(true);
        ShootButton(true);
    }

    public void funcButtonReset(object? wParam, object? lParam) => Reset();

    /// <summary>The touch goes to the controller, which starts the stage if needed; the scope comes up and the view zooms in.</summary>
    protected override void OnPushDown(PointerEventData? data)
    {
        var record = Touches.Get(data);
        var controller = SnipeController.current;
        if (data == null || record == null || controller == null) return;
        record.Set(controller, data.Position);
        controller.ONTOUCHDOWN(data.Position, record);
        var scope = SniperScopeBehaviour.Get();
        if (scope != null) scope.ON();
        var camera = GameCamera.current;
        if (camera != null) camera.FieldOfView().ON(controller.GetZoomMin(), SnipeController.ZoomTime);
        SetImage(m_shoot_image, false);
        SetImage(m_explore_image, false);
    }

    public void OnDrag(PointerEventData data) => Drag(data);

    public void OnPointerUp(PointerEventData data) => Release();

    /// <summary>Aims with the controller, then measures the next drag from here.</summary>
    public static void Drag(PointerEventData? data)
    {
        var record = Touches.Get(data);
        var controller = SnipeController.current;
        if (data == null || record == null || controller == null) return;
        controller.ONDRAG(data.Position, record);
        record.Set(controller, data.Position);
    }

    public static void Release()
    {
        var controller = SnipeController.current;
        if (controller != null && controller.AllowSnapTime()) controller.Shoot();
    }
}
