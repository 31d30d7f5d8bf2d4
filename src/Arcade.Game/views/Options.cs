namespace Arcade.Game;

/// <summary>The option switches as the rest of the game reads them; a fresh install has everything on.</summary>
public static class Options
{
    public static bool IsSound() => !Utility.ToBool(Prefs.GetInt(OptionKeys.keySound, 0));

    public static bool IsBgsound() => !Utility.ToBool(Prefs.GetInt(OptionKeys.keyBgsound, 0));

    public static bool IsVibrate() => !Utility.ToBool(Prefs.GetInt(OptionKeys.keyVibration, 0));
}
