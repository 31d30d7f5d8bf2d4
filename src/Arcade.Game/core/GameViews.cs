namespace Arcade.Game;

/// <summary>The slot through which the core reaches the interface views; none while no main interface runs.</summary>
public static class GameViews
{
    public static IGameViews? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);
}
