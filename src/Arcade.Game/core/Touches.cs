namespace Arcade.Game;

/// <summary>The table of touch records, created by the touch processor.</summary>
public static class Touches
{
    public static tagTouch[]? touches;
    static readonly RunState.Token reset = RunState.Register(static () => touches = null);

    public static tagTouch? Get(int index)
    {
        if (touches == null || index < 0 || index >= touches.Length) return null;
        return touches[index];
    }

    /// <summary>The record of the event's pointer; a mouse pointer (negative id) uses its button's slot.</summary>
    public static tagTouch? Get(PointerEventData? pointer)
    {
        if (pointer == null) return null;
        return Get(pointer.PointerId < 0 ? pointer.Button : pointer.PointerId);
    }
}
