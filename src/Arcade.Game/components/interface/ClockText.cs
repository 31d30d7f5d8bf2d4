namespace Arcade.Game;

/// <summary>
/// A time in seconds as minutes:seconds, both zero-padded to two digits. An instance builds, on its first
/// call, the texts of every whole second from zero up to the time it was first asked for, so a countdown
/// label written every frame allocates nothing afterwards; a time outside that range gets a new text when
/// the minutes or seconds shown change.
/// </summary>
public sealed class ClockText
{
    /// <summary>The longest range kept ahead: an hour and a half of texts.</summary>
    const int MaxPrepared = 90 * 60;

    string?[]? texts;
    int shownMinutes;
    int shownSeconds;
    string? text;

    public static string Format(float seconds) => Compose((int)(seconds / 60f), (int)(seconds % 60f));

    public string Get(float seconds)
    {
        if (texts == null) Prepare(seconds);
        int minutes = (int)(seconds / 60f);
        int wholeSeconds = (int)(seconds % 60f);
        if (text != null && minutes == shownMinutes && wholeSeconds == shownSeconds) return text;
        shownMinutes = minutes;
        shownSeconds = wholeSeconds;
        text = Lookup(minutes, wholeSeconds);
        return text;
    }

    void Prepare(float seconds)
    {
        int count = Math.Clamp((int)seconds + 1, 1, MaxPrepared);
        texts = new string?[count];
        for (int i = 0; i < count; i++) texts[i] = Compose(i / 60, i % 60);
    }

    string Lookup(int minutes, int seconds)
    {
        int index = minutes * 60 + seconds;
        if (minutes < 0 || seconds < 0 || index >= texts!.Length) return Compose(minutes, seconds);
        var text = texts[index];
        return text == null ? Compose(minutes, seconds) : text;
    }

    static string Compose(int minutes, int seconds) => Utility.ZeroPad(minutes, 2) + ":" + Utility.ZeroPad(seconds, 2);
}
