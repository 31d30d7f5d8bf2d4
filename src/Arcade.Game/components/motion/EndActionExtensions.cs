namespace Arcade.Game;

/// <summary>Carries out an end action for the component whose transition has just completed.</summary>
internal static class EndActionExtensions
{
    /// <summary>Destroys the component or its object; the engine does it at the end of the frame.</summary>
    public static void Apply(this EndAction action, Component component)
    {
        if (component == null) return;
        if (action == EndAction.COMPONENT_DESTROY) EngineObject.Destroy(component);
        else if (action == EndAction.DESTROY) EngineObject.Destroy(component.Owner);
    }
}
