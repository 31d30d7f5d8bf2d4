namespace Arcade.Game;

/// <summary>The game's background music: one loop on the framework sound manager's loop channel, playing while the background-sound switch is on.</summary>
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
}
