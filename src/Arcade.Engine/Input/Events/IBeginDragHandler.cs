/*
 * Receives the start of a drag, described by the event data.
 */
namespace Arcade.Engine;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
