namespace Arcade.Game;

/// <summary>Gives its object an active state once during start-up.</summary>
public class EnableBehaviour : ScriptComponent
{
    /// <summary>The active state to give the object; it hides the engine's own enabled flag of the component.</summary>
    public new bool Enabled;
}
