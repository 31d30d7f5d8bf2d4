namespace Arcade.Game;

/// <summary>The rig of the stage's game camera; the newest one is published in <see cref="current"/>.</summary>
public class GameCamera : CameraBehaviour
{
    public static GameCamera? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static GameCamera? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    /// <summary>Clears <see cref="current"/> whichever game camera it holds.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        current = null;
    }
}
