namespace Arcade.Game;

/// <summary>The background-sound switch: the music stops the moment it is switched off and starts again when it is switched on.</summary>
public class ConfigBgsound : ConfigOption
{
    public override void Apply()
    {
        base.Apply();
        BackgroundMusic.Apply();
    }
}
