/*
 * Receives the end of a drag, described by the event data.
 */
namespace Arcade.Engine;

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
