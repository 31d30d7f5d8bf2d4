/*
 * Publishes the joypad that woke last through a static reference; its reset, show and hide methods
 * are empty hooks for subclasses.
 */
namespace Arcade.Game;

/// <summary>The on-screen joypad of the stages that steer.</summary>
public class JoypadBehaviour : RectTransformBehaviour
{
    public static JoypadBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static JoypadBehaviour? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    public virtual void Reset() { }

    public virtual void Active() { }

    public virtual void Inactive() { }

    protected override void OnDestroy()
    {
        // A joypad that woke later may already hold the reference, so only its holder clears it.
        if (ReferenceEquals(current, this)) current = null;
    }
}
