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

    public override string GetName() => "YOU";

    /// <summary>The device's country; in the editor always the United States.</summary>
    public override Sprite? GetCountrySprite()
        => IoGameManager.GetCountryFlag(Platform.IsEditor ? "United States" : DeviceManager.GetCountryName());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(current, this)) current = null;
    }
}
