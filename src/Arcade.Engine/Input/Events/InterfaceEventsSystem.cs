namespace Arcade.Engine;

/// <summary>Runs the current event system once per frame, before Update.</summary>
internal sealed class InterfaceEventsSystem : EngineSystem
{
    public override void InterfaceEvents()
    {
        var events = EventSystem.Current;
        if (events != null) events.Process();
    }
}
