/*
 * Carries one pointer's state to interface handlers; outside the engine's assembly only Position
 * and, through Use, UsedFlag can be changed.
 */
namespace Arcade.Engine;

/// <summary>What an interface handler learns about a pointer event.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    /// <summary>0 left (and every touch), 1 right, 2 middle.</summary>
    public int Button { get; internal set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public RaycastResult PointerCurrentRaycast { get; internal set; }
    public SceneObject? PointerPress { get; internal set; }
    public bool Dragging { get; internal set; }
    public int ClickCount { get; internal set; }
    public bool UsedFlag { get; private set; }

    /// <summary>
    /// One-way: nothing sets the flag back, so a used instance stays used.
    /// </summary>
    public void Use() => UsedFlag = true;

    internal SceneObject? clickTarget;
    internal SceneObject? dragTarget;
    internal bool held;
    internal bool overInterface;
    internal bool frameDown;
    internal bool frameUp;
    internal bool frameHeld;

    /// <summary>
    /// Drops the press and drag targets and their flags, but PressPosition, ClickCount and UsedFlag
    /// keep their old values.
    /// </summary>
    internal void ResetPress()
    {
        PointerPress = null;
        clickTarget = null;
        dragTarget = null;
        Dragging = false;
        held = false;
    }
}
