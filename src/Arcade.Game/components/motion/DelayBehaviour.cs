namespace Arcade.Game;

/// <summary>Holds the time a motion waits before it starts.</summary>
public class DelayBehaviour : TransitionBehaviour
{
    /// <summary>Seconds to wait before the motion starts.</summary>
    public float delay;
}
