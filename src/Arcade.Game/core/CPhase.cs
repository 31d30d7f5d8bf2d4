namespace Arcade.Game;

/// <summary>Owns at most one phase object, closing it before it is destroyed.</summary>
public class CPhase : FrameworkBehaviour
{
    public PhaseBehaviour? phase;

    public void Reset()
    {
        if (phase == null) return;
        var held = phase;
        phase = null;
        held.Close();
        Utility.Destroy(held);
    }
}
