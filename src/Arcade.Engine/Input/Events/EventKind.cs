/*
 * Selects which handler interface EventDelivery.Call casts to and invokes.
 */
namespace Arcade.Engine;

internal enum EventKind
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
}
