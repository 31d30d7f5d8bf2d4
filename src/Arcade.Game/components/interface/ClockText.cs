namespace Arcade.Game;

/// <summary>
/// A time in seconds as minutes:seconds, both zero-padded to two digits. An instance keeps the last text
/// and builds a new one only when the minutes or seconds shown change, so a label written every frame
/// allocates once a second.
/// </summary>
public sealed class ClockText
{
    int shownMinutes;
    int shownSeconds;
    string? text;

    public static string Format(float seconds) => Compose((int)(seconds / 60f), (int)(seconds % 60f));

    public string Get(float seconds)
    {
        int minutes = (int)(seconds / 60f);
        int wholeSeconds = (int)(seconds % 60f);
        if (text == null || minutes != shownMinutes || wholeSeconds != shownSeconds)
        {
            shownMinutes = minutes;
            shownSeconds = wholeSeconds;
            text = Compose(minutes, wholeSeconds);
        }
        return text;
    }

    static string Compose(int minutes, int seconds) => Utility.ZeroPad(minutes, 2) + ":" + Utility.ZeroPad(seconds, 2);
}
