/*
 * Tells Selectable.Update whether to drive the tint; None is zero.
 */
namespace Arcade.Engine;

public enum Transition
{
    None,
    ColorTint,
}
