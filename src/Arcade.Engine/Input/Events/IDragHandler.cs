/*
 * Receives drag movement, with position and delta in the event data.
 */
namespace Arcade.Engine;

public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
