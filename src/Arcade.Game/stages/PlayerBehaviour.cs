namespace Arcade.Game;

/// <summary>The host the player controls.</summary>
public class PlayerBehaviour : HostBehaviour
{
    public static PlayerBehaviour? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
