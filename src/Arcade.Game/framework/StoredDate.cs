using System.Globalization;

namespace Arcade.Game;

/// <summary>
/// Dates kept as texts in the stored preferences. They are written and read in the invariant culture, so a
/// change of the device's language never turns a stored date into garbage; a text that still does not
/// parse counts as absent, with a warning naming the key.
/// </summary>
public static class StoredDate
{
    const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>The local time now, from the engine's clock, to the second the stored texts keep.</summary>
    public static DateTime Now()
    {
        var now = Clock.Current.Now;
        return new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, now.Kind);
    }

    public static void Write(string key, DateTime value) => Prefs.SetString(key, Text(value));

    public static string Text(DateTime value) => value.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The stored date; false when the key is absent, empty or does not parse.</summary>
    public static bool TryRead(string key, out DateTime value)
    {
        value = default;
        if (!Prefs.HasKey(key)) return false;
        string text = Prefs.GetString(key);
        if (Parse(text, out value)) return true;
        Log.Warning("Stored date \"" + key + "\" is unreadable (\"" + text + "\"); it counts as absent");
        return false;
    }

    public static bool Parse(string? text, out DateTime value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
    }

    /// <summary>Seconds from the stored date to now: negative when the date lies ahead (the clock was set back); NaN when absent.</summary>
    public static double SecondsSince(string key)
    {
        if (!TryRead(key, out var stored)) return double.NaN;
        return (Now() - stored).TotalSeconds;
    }
}
