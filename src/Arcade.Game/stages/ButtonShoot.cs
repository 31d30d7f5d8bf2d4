namespace Arcade.Game;

/// <summary>The shoot button of the shooting stages, reachable through <see cref="current"/>.</summary>
public class ButtonShoot : ButtonBehaviour
{
    public static ButtonShoot? current;
    static readonly RunState.Token reset = RunState.Register(static () => current = null);

    public static ButtonShoot? Get() => current;

    protected override void Awake()
    {
        current = this;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    /// <summary>Hides the live shoot button.</summary>
    public static void OFF()
    {
        if (current != null) Utility.Inactive(current.Owner);
    }
}
