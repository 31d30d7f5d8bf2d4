namespace Arcade.Game;

/// <summary>The game's input switch: off while a stage change is under way.</summary>
public static class InputState
{
    public static bool isEnable = true;
    static readonly RunState.Token reset = RunState.Register(static () => isEnable = true);

    /// <summary>True when the pointer is over an interface object or an interface object is selected.</summary>
    public static bool IsOverInterface()
    {
        var events = EventSystem.Current;
        if (events == null) return false;
        return events.IsPointerOverInterface() || events.HasSelection;
    }
}
