/*
 * Receives pointer clicks; Button implements it and ignores nonzero data.Button values.
 */
namespace Arcade.Engine;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
