namespace Arcade.Game;

/// <summary>
/// Hands the pointer-down events of its object to the drag components there. A separate component,
/// because an idle drag component is disabled and the event system skips disabled handlers.
/// </summary>
public class DragTrigger : ScriptComponent, IPointerDownHandler
{
    readonly List<DragBehaviour> drags = new();

    public void OnPointerDown(PointerEventData data)
    {
        GetComponents(drags);
        for (int i = 0; i < drags.Count; i++) drags[i].OnDown(data);
        drags.Clear();
    }
}
