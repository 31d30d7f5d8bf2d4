namespace Arcade.Game;

/// <summary>The background-sound switch; the game has no music yet, so only the stored value follows it.</summary>
public class ConfigBgsound : ConfigOption
{
    public override void Apply() => base.Apply();
}
