namespace Arcade.Game;

/// <summary>
/// The game's background music: one loop on the framework sound manager's loop channel, playing while the
/// configuration view's background-sound switch is on and heard while the settings screen's music switch
/// leaves the loop channel unmuted. The two switches are kept in step, so each shows what the player hears.
/// </summary>
public static class BackgroundMusic
{
    /// <summary>The name the sound manager knows the music by.</summary>
    public const string ClipName = "Music";

    /// <summary>Starts the music when the switch is on and it is not already playing; stops it when the switch is off.</summary>
    public static void Apply()
    {
        if (!Options.IsBgsound())
        {
            SoundManager.StopLoop();
            return;
        }
        if (SoundManager.IsPlayingLoop(ClipName)) return;
        SoundManager.PlayLoop(ClipName);
    }

    /// <summary>Heard: the background-sound switch is on and the loop channel is not muted.</summary>
    public static bool IsHeard() => Options.IsBgsound() && !SoundManager.MuteLoop;

    /// <summary>The settings screen's switch: on brings both switches on, off mutes the loop and turns the background sound off.</summary>
    public static void SetHeard(bool heard)
    {
        if (heard)
        {
            if (SoundManager.MuteLoop) SoundManager.MuteLoop = false;
        }
        else if (!SoundManager.MuteLoop) SoundManager.MuteLoop = true;
        Prefs.SetInt(OptionKeys.keyBgsound, heard ? 0 : 1);
        Apply();
        RefreshOpenSwitch();
    }

    static void RefreshOpenSwitch()
    {
        var view = ViewConfig.Get();
        if (view == null) return;
        var option = view.GetComponentInChildren<ConfigBgsound>(true);
        if (option != null) option.Refresh();
    }

    /// <summary>The background-sound switch turned on: a loop muted from the settings screen is unmuted with it.</summary>
    public static void SwitchedOn()
    {
        if (Options.IsBgsound() && SoundManager.MuteLoop) SoundManager.MuteLoop = false;
    }
}
