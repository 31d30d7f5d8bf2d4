namespace Arcade.Game;

/// <summary>
/// The shooting stages' interface on the stage canvas: the scope overlay (hidden until the button is held),
/// the target counter under the hint, the shoot button at the lower right and, for a timed stage, its
/// countdown.
/// </summary>
internal static class ShootingHud
{
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Color Scope = Utility.Color(8, 10, 16, 1f);
    static readonly Color ReticleInk = Utility.Color(20, 20, 24, 0.9f);
    static readonly Color Lens = Utility.Color(120, 200, 255, 0.08f);
    static readonly Color ButtonFace = Utility.Color(34, 40, 64, 0.82f);
    static readonly Color Cross = Utility.Color(240, 60, 60, 1f);
    const float ScopeSize = 1024f;
    const float BandHeight = 1600f;

    /// <summary>A black mask around a round lens with a reticle, bands above and below filling any screen height.</summary>
    public static SniperScopeBehaviour Overlay(SceneObject canvas)
    {
        var overlay = InterfaceKit.Full(canvas, "Scope");
        overlay.Node.SetSiblingIndex(1);
        var size = new Vector2(ScopeSize, ScopeSize);
        InterfaceKit.Image(InterfaceKit.Centred(overlay, "Lens", Vector2.Zero, size), InterfaceArt.Circle, Lens);
        InterfaceKit.Image(InterfaceKit.Centred(overlay, "Mask", Vector2.Zero, size), ShootingArt.ScopeMask, Scope);
        var band = new Vector2(ScopeSize * 2f, BandHeight);
        InterfaceKit.Image(InterfaceKit.Centred(overlay, "Upper Band", new Vector2(0f, (ScopeSize + BandHeight) * 0.5f - 2f), band), null, Scope);
        InterfaceKit.Image(InterfaceKit.Centred(overlay, "Lower Band", new Vector2(0f, -(ScopeSize + BandHeight) * 0.5f + 2f), band), null, Scope);
        InterfaceKit.Image(InterfaceKit.Centred(overlay, "Reticle", Vector2.Zero, size * 0.94f), ShootingArt.Reticle, ReticleInk);
        var scope = overlay.AddComponent<SniperScopeBehaviour>();
        overlay.SetActive(false);
        return scope;
    }

    /// <summary>
    /// "X" and the number of rivals left beside a row of figure icons; a fallen rival's icon greys and is
    /// crossed out. The stage empties the row before its first frame, so the counter switches on, and
    /// fills the row, when play starts.
    /// </summary>
    public static TargetCounterBehaviour Counter(SceneObject canvas)
    {
        var counter = InterfaceKit.Rect(canvas, "Target Counter", Top, new Vector2(0f, -420f), new Vector2(900f, 96f));
        var row = counter.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 14f;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var text = InterfaceKit.Rect(counter, "Count", Vector2.Zero, Vector2.Zero, new Vector2(120f, 90f));
        InterfaceKit.Text(text, "X0", 64f, Palette.White);
        var item = InterfaceKit.Rect(counter, "Rival", Vector2.Zero, Vector2.Zero, new Vector2(66f, 88f));
        InterfaceKit.Image(item, ShootingArt.Figure, Palette.White);
        var mark = InterfaceKit.Centred(item, "Cross", new Vector2(0f, -4f), new Vector2(72f, 72f));
        InterfaceKit.Image(mark, ShootingArt.Cross, Cross);
        mark.SetActive(false);
        item.AddComponent<TargetCounterItemBehaviour>().m_terminated = mark;
        var behaviour = counter.AddComponent<TargetCounterBehaviour>();
        behaviour.Enabled = false;
        counter.AddComponent<PlayEnableBehaviour>().m_target = behaviour;
        return behaviour;
    }

    /// <summary>A round button at the lower right: the crosshair face while idle, the eye while aiming by drag.</summary>
    public static ButtonShoot Button(SceneObject canvas)
    {
        var button = InterfaceKit.Rect(canvas, "Shoot Button", new Vector2(1f, 0f), new Vector2(-210f, 330f), new Vector2(280f, 280f));
        var plate = InterfaceKit.Image(button, InterfaceArt.Circle, ButtonFace);
        plate.RaycastTarget = true;
        InterfaceKit.Image(InterfaceKit.Centred(button, "Ring", Vector2.Zero, new Vector2(280f, 280f)), InterfaceArt.Ring, Palette.White);
        var shoot = InterfaceKit.Image(InterfaceKit.Centred(button, "Shoot", Vector2.Zero, new Vector2(190f, 190f)), ShootingArt.ShootFace, Palette.White);
        var explore = InterfaceKit.Image(InterfaceKit.Centred(button, "Explore", Vector2.Zero, new Vector2(190f, 190f)), ShootingArt.ExploreFace, Palette.Gold);
        explore.Enabled = false;
        var behaviour = button.AddComponent<ButtonShoot>();
        behaviour.m_shoot_image = shoot;
        behaviour.m_explore_image = explore;
        return behaviour;
    }

    /// <summary>A countdown plate that starts with the first press and fails the stage when it runs out.</summary>
    public static TimeLimitBehaviour Countdown(SceneObject canvas, float seconds)
    {
        var size = new Vector2(300f, 110f);
        var tag = InterfaceKit.Rect(canvas, "Countdown", Top, new Vector2(0f, -540f), size);
        InterfaceKit.Plate(tag, "Plate", InterfaceKit.TagSprite, Vector2.Zero, size, Palette.Red, Palette.PanelShadow, 10f);
        var label = InterfaceKit.Centred(tag, "Label", new Vector2(0f, 2f), size - new Vector2(60f, 20f));
        InterfaceKit.Text(label, TimeLimitBehaviour.Format(seconds), 70f, Palette.White);
        var countdown = label.AddComponent<TimeLimitBehaviour>();
        countdown.fRemainTime = seconds;
        countdown.Enabled = false;
        label.AddComponent<PlayEnableBehaviour>().m_target = countdown;
        return countdown;
    }
}
