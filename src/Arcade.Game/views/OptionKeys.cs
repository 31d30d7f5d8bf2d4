namespace Arcade.Game;

/// <summary>The stored keys of the option switches; each stores 1 when its feature is off.</summary>
public static class OptionKeys
{
    public static string keyBgsound = "NotBgsound";
    public static string keySound = "NotSound";
    public static string keyVibration = "NotVibration";
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        keyBgsound = "NotBgsound";
        keySound = "NotSound";
        keyVibration = "NotVibration";
    });
}
