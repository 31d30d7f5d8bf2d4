using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Support;

/// <summary>Handles every pointer event by writing "Who.Event" to the hook log; throws once from the event named in <see cref="FailIn"/>.</summary>
public sealed class PointerProbe : ScriptComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public string? Label;
    public string FailIn = "";

    public string Who => Label ?? Name;

    public void OnPointerDown(PointerEventData data) => Note("Down");
    public void OnPointerUp(PointerEventData data) => Note("Up");
    public void OnPointerClick(PointerEventData data) => Note("Click");
    public void OnBeginDrag(PointerEventData data) => Note("BeginDrag");
    public void OnDrag(PointerEventData data) => Note("Drag");
    public void OnEndDrag(PointerEventData data) => Note("EndDrag");

    void Note(string kind)
    {
        HookLog.Add(Who + "." + kind);
        if (kind != FailIn) return;
        FailIn = "";
        throw new InvalidOperationException("broken " + kind);
    }
}
