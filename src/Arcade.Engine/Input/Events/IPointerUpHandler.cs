/*
 * Receives pointer releases, with button and position in the event data.
 */
namespace Arcade.Engine;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
