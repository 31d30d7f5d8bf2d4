/*
 * Turns pointer presses and interactability into a tint that fades on the target graphic. The
 * pointer handlers only set a flag; Update derives the wanted tint from it, starts a new fade when
 * that differs from the last goal, and then advances the fade. OnDisable drops the press and
 * returns the tint to white at once.
 */
namespace Arcade.Engine;

/// <summary>
/// An interface element that can be pressed and selected. Its tint is a separate channel on the target
/// graphic, so game code may write the graphic's colour freely.
/// </summary>
public abstract class Selectable : ScriptComponent, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable = true;
    public Graphic? TargetGraphic;
    public Transition Transition = Transition.ColorTint;
    public ColorBlock Colors = ColorBlock.Default;

    [NonSerialized] bool pressed;
    [NonSerialized] Color tintFrom = Color.White;
    [NonSerialized] Color tintTo = Color.White;
    [NonSerialized] float tintStarted;

    /// <summary>Interactable, active and enabled, and not inside a canvas group that forbids interaction.</summary>
    public bool IsInteractable()
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        // The walk starts at this node: an enabled group that forbids interaction decides at once,
        // while a permitting one with IgnoreParentGroups hides the groups above it.
        for (Transform? t = Node; t is not null; t = t.parent)
        {
            var group = t.OwnerUnchecked!.GetComponent<CanvasGroup>();
            if (group is null || !group.Enabled) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData data) => pressed = true;
    public virtual void OnPointerUp(PointerEventData data) => pressed = false;

    protected override void OnDisable()
    {
        pressed = false;
        var events = EventSystem.Current;
        if (events != null) events.Deselect(Owner);
        ApplyTint(Color.White, true);
    }

    protected override void Update()
    {
        if (Transition != Transition.ColorTint) return;
        Color target = Target();
        if (target != tintTo) ApplyTint(target, false);
        Fade();
    }

    Color Target()
    {
        Color c = !IsInteractable() ? Colors.Disabled : pressed ? Colors.Pressed : Colors.Normal;
        return c * Colors.ColorMultiplier;
    }

    void ApplyTint(Color target, bool instant)
    {
        // Starting from the tint now on the graphic lets an interrupted fade change direction
        // without a jump.
        tintFrom = TargetGraphic is null || TargetGraphic.isDestroyed ? target : TargetGraphic.tint;
        tintTo = target;
        // Negative infinity makes the elapsed time infinite, which Color.Lerp clamps to the end of
        // the fade.
        tintStarted = instant ? float.NegativeInfinity : Time.UnscaledTime;
        Fade();
    }

    void Fade()
    {
        if (TargetGraphic is null || TargetGraphic.isDestroyed) return;
        float duration = Colors.FadeDuration;
        // A duration of zero or less goes straight to the goal and avoids the division.
        float t = duration <= 0f ? 1f : (Time.UnscaledTime - tintStarted) / duration;
        TargetGraphic.tint = Color.Lerp(tintFrom, tintTo, t);
    }
}
