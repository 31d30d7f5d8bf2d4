/*
 * Receives pointer presses, with button and position in the event data.
 */
namespace Arcade.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
