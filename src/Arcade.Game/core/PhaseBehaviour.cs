namespace Arcade.Game;

/// <summary>Base of the phase objects; the phase service closes a phase before destroying it.</summary>
public class PhaseBehaviour : FrameworkBehaviour
{
    public virtual void Close() { }
}
