namespace Arcade.Game;

/// <summary>The wallet view of the interface: the gold display the coins fly to. Hidden while a stage is played.</summary>
public class Wallet : ViewBehaviour
{
    public static Wallet? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static Wallet? Get() => current;

    /// <summary>Shows the wallet again before a new stage.</summary>
    public static void ON()
    {
        if (current != null) Utility.Active(current.Owner);
    }

    public static void OFF()
    {
        if (current != null) Utility.Inactive(current.Owner);
    }

    public Vector3 GetPosition() => Transform == null ? Vector3.Zero : Transform.Position;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }
}
