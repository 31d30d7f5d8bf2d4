namespace Arcade.Game;

/// <summary>The background-sound switch: the music stops the moment it is switched off and starts again when it is switched on.</summary>
public class ConfigBgsound : ConfigOption
{
    /// <summary>Shows the stored state again, after the settings screen's music switch changed it.</summary>
    public void Refresh()
    {
        if (!Utility.IsValid(id)) return;
        isOn = Utility.ToBool(Prefs.GetInt(id, 0));
        Apply();
    }

    protected override bool OnPush()
    {
        isOn = !Utility.ToBool(Prefs.GetInt(id, Utility.ToInt(isOn)));
        Prefs.SetInt(OptionKeys.keyBgsound, Utility.ToInt(isOn));
        BackgroundMusic.SwitchedOn();
        Apply();
        return true;
    }

    public override void Apply()
    {
        base.Apply();
        BackgroundMusic.Apply();
    }
}
