/*
 * Publishes the latest controller to awake through a static reference and holds a score that only
 * derived classes can change.
 */
namespace Arcade.Game;

/// <summary>Turns the player's input into the stage's moves.</summary>
public class PlayerController : TransformBehaviour
{
    public static PlayerController? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    protected int nScore;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    public virtual void Reset() { }

    public virtual void OnStart() { }

    public int GetScore() => nScore;

    protected override void OnDestroy()
    {
        // A controller destroyed after a newer one awoke must not clear the newer one's reference.
        if (ReferenceEquals(current, this)) current = null;
    }
}
