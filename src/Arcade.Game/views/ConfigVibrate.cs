namespace Arcade.Game;

/// <summary>The vibration switch: the device manager's vibration setting follows it at once.</summary>
public class ConfigVibrate : ConfigOption
{
    public override void Apply()
    {
        base.Apply();
        DeviceManager.UseVibrate = Options.IsVibrate();
    }
}
