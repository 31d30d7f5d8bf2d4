namespace Arcade.Game;

public static class Platform
{
    public static bool isTablet;
    static readonly RunState.Token reset = RunState.Register(static () => isTablet = false);

    public static bool IsEditor => Arcade.Engine.Platform.IsEditor;

    public static bool IsDevice => !IsEditor;

    public static bool IsDesktop => IsEditor || Arcade.Engine.Platform.IsDesktop;

    public static string StreamingPath(string name) => Arcade.Engine.Platform.StreamingPath(name);

    /// <summary>Asks the vibrator for the time in whole milliseconds; negative times become 0.</summary>
    public static void Vibrate(float seconds) => Arcade.Engine.Platform.Vibrate(Math.Max(0L, (long)(seconds * 1000f)));
}
