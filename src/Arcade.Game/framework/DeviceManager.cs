namespace Arcade.Game;

/// <summary>The device's facts and settings.</summary>
public class DeviceManager : ScriptComponent
{
    /// <summary>Vibration allowed; only a stored 1 counts as on.</summary>
    public static bool UseVibrate
    {
        get => Prefs.GetInt("UseVibrate", 1) == 1;
        set => Prefs.SetInt("UseVibrate", value ? 1 : 0);
    }
}
