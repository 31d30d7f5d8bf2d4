namespace Arcade.Engine;

/// <summary>A pressable element: a click over it calls <see cref="OnClick"/> when it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public EngineEvent OnClick = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button != 0) return;
        Press();
    }

    /// <summary>Clicks from code, under the same conditions as a pointer click.</summary>
    public void Press()
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }
}
